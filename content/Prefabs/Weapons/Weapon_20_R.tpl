{
  "name": "Weapon_20_R",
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
          "fields": { "shape": "Box", "size": [0.1, 0.26, 0.06], "color": "#c83a2a" }
        }
      ]
    },
    {
      "name": "Bar",
      "position": [0, 0.4, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.07, 0.6, 0.04], "color": "#b0b4bc" }
        }
      ]
    },
    {
      "name": "JawL",
      "position": [-0.07, 0.72, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.07, 0.16, 0.05], "color": "#b0b4bc" }
        }
      ]
    },
    {
      "name": "JawR",
      "position": [0.07, 0.72, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.07, 0.16, 0.05], "color": "#b0b4bc" }
        }
      ]
    }
  ]
}
