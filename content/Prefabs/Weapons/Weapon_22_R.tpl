{
  "name": "Weapon_22_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Shank",
      "position": [0, 0.25, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.08, 1, 0.08], "color": "#5a606a" }
        }
      ]
    },
    {
      "name": "Stock",
      "position": [0, 0.58, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.42, 0.06, 0.06], "color": "#8a6a3a" }
        }
      ]
    },
    {
      "name": "Ring",
      "position": [0, 0.8, 0],
      "rotation": [0, 0, 90],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.18, 0.05, 0.18], "color": "#5a606a" }
        }
      ]
    },
    {
      "name": "ArmL",
      "position": [-0.14, -0.22, 0],
      "rotation": [0, 0, -55],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.06, 0.34, 0.06], "color": "#5a606a" }
        }
      ]
    },
    {
      "name": "ArmR",
      "position": [0.14, -0.22, 0],
      "rotation": [0, 0, 55],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.06, 0.34, 0.06], "color": "#5a606a" }
        }
      ]
    }
  ]
}
