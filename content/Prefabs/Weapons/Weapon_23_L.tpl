{
  "name": "Weapon_23_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Loaf",
      "position": [0, 0.25, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Capsule", "size": [0.15, 0.8, 0.15], "color": "#d8a050" }
        }
      ]
    },
    {
      "name": "CutA",
      "position": [0, 0.36, 0.065],
      "rotation": [0, 0, 30],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.02, 0.03], "color": "#b07030" }
        }
      ]
    },
    {
      "name": "CutB",
      "position": [0, 0.56, 0.065],
      "rotation": [0, 0, 30],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.02, 0.03], "color": "#b07030" }
        }
      ]
    }
  ]
}
