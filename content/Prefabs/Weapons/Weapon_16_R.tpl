{
  "name": "Weapon_16_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1.6, 0.06], "color": "#2a6a8a" }
        }
      ]
    },
    {
      "name": "Bar",
      "position": [0, 1.15, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.34, 0.05, 0.05], "color": "#f0c850" }
        }
      ]
    },
    {
      "name": "ProngM",
      "position": [0, 1.34, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.07, 0.34, 0.07], "color": "#f0c850" }
        }
      ]
    },
    {
      "name": "ProngL",
      "position": [-0.15, 1.28, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.06, 0.24, 0.06], "color": "#f0c850" }
        }
      ]
    },
    {
      "name": "ProngR",
      "position": [0.15, 1.28, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.06, 0.24, 0.06], "color": "#f0c850" }
        }
      ]
    }
  ]
}
