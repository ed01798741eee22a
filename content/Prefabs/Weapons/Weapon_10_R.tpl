{
  "name": "Weapon_10_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shaft",
      "position": [0, 0.2, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.06, 0.7, 0.06], "color": "#5a3a1a" }
        }
      ]
    },
    {
      "name": "Head",
      "position": [0, 0.6, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.26, 0.26, 0.26], "color": "#8a8e96" }
        }
      ]
    },
    {
      "name": "SpikeL",
      "position": [-0.16, 0.6, 0],
      "rotation": [0, 0, 90],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.07, 0.13, 0.07], "color": "#8a8e96" }
        }
      ]
    },
    {
      "name": "SpikeR",
      "position": [0.16, 0.6, 0],
      "rotation": [0, 0, -90],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.07, 0.13, 0.07], "color": "#8a8e96" }
        }
      ]
    },
    {
      "name": "SpikeT",
      "position": [0, 0.76, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.07, 0.13, 0.07], "color": "#8a8e96" }
        }
      ]
    }
  ]
}
