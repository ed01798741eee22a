{
  "name": "Weapon_29_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.25, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 1.5, 0.06], "color": "#6a4a2a" }
        }
      ]
    },
    {
      "name": "Cradle",
      "position": [0, 0.98, 0],
      "rotation": [180, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.14, 0.14, 0.14], "color": "#d8b048" }
        }
      ]
    },
    {
      "name": "Crystal",
      "position": [0, 1.14, 0],
      "rotation": [45, 45, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.18, 0.18, 0.18], "color": "#b070ff" }
        }
      ]
    }
  ]
}
