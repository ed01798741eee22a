{
  "name": "Weapon_08_L",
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
          "fields": { "shape": "Cylinder", "size": [0.07, 0.24, 0.07], "color": "#c8a040" }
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
      "position": [0, 0.375, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.12, 0.51, 0.03], "color": "#d0d4dc" }
        }
      ]
    },
    {
      "name": "BladeHigh",
      "position": [0.05, 0.783, 0],
      "rotation": [0, 0, -18],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.14, 0.34, 0.03], "color": "#d0d4dc" }
        }
      ]
    }
  ]
}
