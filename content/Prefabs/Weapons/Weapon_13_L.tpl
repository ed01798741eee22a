{
  "name": "Weapon_13_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Cuff",
      "position": [0, -0.08, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.22, 0.26, 0.22], "color": "#4a3a6a" }
        }
      ]
    },
    {
      "name": "Knuckles",
      "position": [0, 0.06, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.24, 0.07, 0.14], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
