{
  "name": "Weapon_18_R",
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
          "fields": { "shape": "Cylinder", "size": [0.06, 1.6, 0.06], "color": "#2a2a3a" }
        }
      ]
    },
    {
      "name": "Blade",
      "position": [0.03, 1.4, 0],
      "rotation": [0, 0, -6],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.13, 0.55, 0.03], "color": "#c0c8d0" }
        }
      ]
    },
    {
      "name": "Tip",
      "position": [0.06, 1.74, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.13, 0.14, 0.03], "color": "#c0c8d0" }
        }
      ]
    }
  ]
}
