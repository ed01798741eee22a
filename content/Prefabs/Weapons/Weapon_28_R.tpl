{
  "name": "Weapon_28_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.3, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 0.9, 0.06], "color": "#e0f4ff" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0.12, 0.62, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.26, 0.22, 0.05], "color": "#a0e8ff" }
        }
      ]
    },
    {
      "name": "Edge",
      "position": [0.26, 0.62, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.05, 0.34, 0.04], "color": "#a0e8ff" }
        }
      ]
    },
    {
      "name": "Poll",
      "position": [-0.06, 0.62, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.12, 0.07], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
