{
  "name": "Weapon_26_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Hilt",
      "position": [0, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.08, 0.28, 0.08], "color": "#4a2a1a" }
        }
      ]
    },
    {
      "name": "Emitter",
      "position": [0, 0.16, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.11, 0.05, 0.11], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Beam",
      "position": [0, 0.68, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Capsule", "size": [0.09, 1, 0.09], "color": "#ff7a1a" }
        }
      ]
    }
  ]
}
