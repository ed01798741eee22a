{
  "name": "Weapon_17_L",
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
          "fields": { "shape": "Box", "size": [0.224, 0.05, 0.08], "color": "#c8a040" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0, 0.31, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.07, 0.38, 0.03], "color": "#e8ecf4" }
        }
      ]
    },
    {
      "name": "Tip",
      "position": [0, 0.56, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.07, 0.12, 0.03], "color": "#e8ecf4" }
        }
      ]
    },
    {
      "name": "Pommel",
      "position": [0, -0.17, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.09, 0.09, 0.09], "color": "#c8a040" }
        }
      ]
    }
  ]
}
