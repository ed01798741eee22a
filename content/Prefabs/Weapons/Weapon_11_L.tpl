{
  "name": "Weapon_11_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Board",
      "position": [-0.1, 0.05, 0],
      "rotation": [0, 0, 90],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.5, 0.05, 0.5], "color": "#8a6a3a" }
        }
      ]
    },
    {
      "name": "Rim",
      "position": [-0.09, 0.05, 0],
      "rotation": [0, 0, 90],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.56, 0.03, 0.56], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Boss",
      "position": [-0.14, 0.05, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.15, 0.15, 0.15], "color": "#c8ccd4" }
        }
      ]
    }
  ]
}
