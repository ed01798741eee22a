{
  "name": "Weapon_36_L",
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
          "fields": { "shape": "Cylinder", "size": [0.78, 0.05, 0.78], "color": "#ffd84a" }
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
          "fields": { "shape": "Cylinder", "size": [0.84, 0.03, 0.84], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Boss",
      "position": [-0.14, 0.05, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.234, 0.234, 0.234], "color": "#f8f0d0" }
        }
      ]
    }
  ]
}
