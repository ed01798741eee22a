{
  "name": "Weapon_01_L",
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
          "fields": { "shape": "Cylinder", "size": [0.07, 0.24, 0.07], "color": "#6a4a2a" }
        }
      ]
    },
    {
      "name": "Guard",
      "position": [0, 0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.32, 0.05, 0.08], "color": "#6a4a2a" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0, 0.495, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.75, 0.03], "color": "#b0804a" }
        }
      ]
    },
    {
      "name": "Tip",
      "position": [0, 0.93, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.1, 0.12, 0.03], "color": "#b0804a" }
        }
      ]
    },
    {
      "name": "Pommel",
      "position": [0, -0.17, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.09, 0.09, 0.09], "color": "#6a4a2a" }
        }
      ]
    }
  ]
}
