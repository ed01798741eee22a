{
  "name": "Weapon_17_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 0.22, 0.06], "color": "#3a2a1a" }
        }
      ]
    },
    {
      "name": "Cup",
      "position": [0, 0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.2, 0.1, 0.2], "color": "#c8a040" }
        }
      ]
    },
    {
      "name": "Quillon",
      "position": [0, 0.12, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.3, 0.03, 0.03], "color": "#c8a040" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0, 0.615, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.035, 0.95, 0.035], "color": "#e8ecf4" }
        }
      ]
    }
  ]
}
