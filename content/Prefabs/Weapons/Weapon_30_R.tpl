{
  "name": "Weapon_30_R",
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
          "fields": { "shape": "Cylinder", "size": [0.07, 0.24, 0.07], "color": "#2a3a4a" }
        }
      ]
    },
    {
      "name": "Guard",
      "position": [0, 0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.32, 0.05, 0.08], "color": "#2a3a4a" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0, 0.645, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 1.05, 0.03], "color": "#70d0c0" }
        }
      ]
    },
    {
      "name": "Tip",
      "position": [0, 1.23, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.1, 0.12, 0.03], "color": "#70d0c0" }
        }
      ]
    },
    {
      "name": "Pommel",
      "position": [0, -0.17, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.09, 0.09, 0.09], "color": "#2a3a4a" }
        }
      ]
    }
  ]
}
