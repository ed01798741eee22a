{
  "name": "Weapon_11_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1.6, 0.06], "color": "#8a6a3a" }
        }
      ]
    },
    {
      "name": "Collar",
      "position": [0, 1.13, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.09, 0.06, 0.09], "color": "#d8b048" }
        }
      ]
    },
    {
      "name": "Point",
      "position": [0, 1.32, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.13, 0.32, 0.13], "color": "#c8ccd4" }
        }
      ]
    }
  ]
}
