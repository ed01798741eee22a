{
  "name": "Weapon_07_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Grip",
      "position": [0, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 0.32, 0.06], "color": "#1a1a1a" }
        }
      ]
    },
    {
      "name": "Tsuba",
      "position": [0, 0.17, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.17, 0.03, 0.17], "color": "#d8b048" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0, 0.68, -0.01],
      "rotation": [-3, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.06, 1, 0.025], "color": "#e8ecf0" }
        }
      ]
    },
    {
      "name": "Tip",
      "position": [0, 1.22, -0.03],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.06, 0.1, 0.025], "color": "#e8ecf0" }
        }
      ]
    }
  ]
}
