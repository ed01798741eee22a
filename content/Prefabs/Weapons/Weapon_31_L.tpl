{
  "name": "Weapon_31_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Grip",
      "position": [0, -0.03, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.07, 0.24, 0.07], "color": "#2a5a2a" }
        }
      ]
    },
    {
      "name": "Guard",
      "position": [0, 0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.28, 0.05, 0.08], "color": "#d8b048" }
        }
      ]
    },
    {
      "name": "BladeLow",
      "position": [0, 0.42, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.12, 0.6, 0.03], "color": "#f0e8c8" }
        }
      ]
    },
    {
      "name": "BladeHigh",
      "position": [0.05, 0.9, 0],
      "rotation": [0, 0, -18],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.14, 0.4, 0.03], "color": "#f0e8c8" }
        }
      ]
    }
  ]
}
