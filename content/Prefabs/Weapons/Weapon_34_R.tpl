{
  "name": "Weapon_34_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.4, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 1.7, 0.06], "color": "#3a3aa0" }
        }
      ]
    },
    {
      "name": "Collar",
      "position": [0, 1.23, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.09, 0.06, 0.09], "color": "#d8b048" }
        }
      ]
    },
    {
      "name": "Point",
      "position": [0, 1.42, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.13, 0.32, 0.13], "color": "#ffe060" }
        }
      ]
    }
  ]
}
