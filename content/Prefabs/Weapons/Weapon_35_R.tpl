{
  "name": "Weapon_35_R",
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
          "fields": { "shape": "Cylinder", "size": [0.08, 0.3, 0.08], "color": "#2a1a1a" }
        }
      ]
    },
    {
      "name": "Slab",
      "position": [0.08, 0.55, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.38, 0.76, 0.05], "color": "#4a3030" }
        }
      ]
    },
    {
      "name": "Edge",
      "position": [0.28, 0.55, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.04, 0.76, 0.04], "color": "#c02a2a" }
        }
      ]
    },
    {
      "name": "Spike",
      "position": [0.08, 0.97, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.12, 0.18, 0.05], "color": "#c02a2a" }
        }
      ]
    }
  ]
}
