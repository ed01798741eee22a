{
  "name": "Weapon_27_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1, 0.06], "color": "#f0e040" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0, 0.88, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.4, 0.22, 0.22], "color": "#4a6ad0" }
        }
      ]
    },
    {
      "name": "FaceL",
      "position": [-0.21, 0.88, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.04, 0.26, 0.26], "color": "#f0e040" }
        }
      ]
    },
    {
      "name": "FaceR",
      "position": [0.21, 0.88, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.04, 0.26, 0.26], "color": "#f0e040" }
        }
      ]
    }
  ]
}
