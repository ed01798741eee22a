{
  "name": "Weapon_15_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1.1, 0.06], "color": "#3a2a1a" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0, 0.98, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.4, 0.22, 0.22], "color": "#70757e" }
        }
      ]
    },
    {
      "name": "FaceL",
      "position": [-0.21, 0.98, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.04, 0.26, 0.26], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "FaceR",
      "position": [0.21, 0.98, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.04, 0.26, 0.26], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
