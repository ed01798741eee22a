{
  "name": "Weapon_09_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1, 0.06], "color": "#4a3020" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0.12, 0.72, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.26, 0.22, 0.05], "color": "#a0a4ac" }
        }
      ]
    },
    {
      "name": "Edge",
      "position": [0.26, 0.72, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.05, 0.34, 0.04], "color": "#a0a4ac" }
        }
      ]
    },
    {
      "name": "Poll",
      "position": [-0.06, 0.72, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.12, 0.07], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
