{
  "name": "Weapon_14_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1.7, 0.06], "color": "#5a3a20" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0.13, 1.08, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.24, 0.3, 0.04], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Spike",
      "position": [0, 1.38, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.08, 0.3, 0.08], "color": "#b8bcc4" }
        }
      ]
    },
    {
      "name": "Hook",
      "position": [-0.12, 1.08, 0],
      "rotation": [0, 0, 80],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.06, 0.2, 0.04], "color": "#b8bcc4" }
        }
      ]
    }
  ]
}
