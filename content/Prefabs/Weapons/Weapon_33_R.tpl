{
  "name": "Weapon_33_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.35, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 1.6, 0.06], "color": "#1a1a1a" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0.3, 1.08, 0],
      "rotation": [0, 0, -12],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.66, 0.12, 0.03], "color": "#70ff9a" }
        }
      ]
    },
    {
      "name": "Point",
      "position": [0.66, 1, 0],
      "rotation": [0, 0, -100],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.11, 0.2, 0.03], "color": "#70ff9a" }
        }
      ]
    },
    {
      "name": "Socket",
      "position": [0, 1.12, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.1, 0.1], "color": "#4a4a4a" }
        }
      ]
    }
  ]
}
