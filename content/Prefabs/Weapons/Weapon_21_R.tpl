{
  "name": "Weapon_21_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.275, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 0.85, 0.06], "color": "#e0c040" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0.12, 0.57, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.26, 0.22, 0.05], "color": "#d03a2a" }
        }
      ]
    },
    {
      "name": "Edge",
      "position": [0.26, 0.57, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.05, 0.34, 0.04], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Poll",
      "position": [-0.06, 0.57, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.1, 0.12, 0.07], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
