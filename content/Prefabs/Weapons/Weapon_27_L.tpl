{
  "name": "Weapon_27_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Orb",
      "position": [0, 0.3, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.24, 0.24, 0.24], "color": "#4a6ad0" }
        }
      ]
    },
    {
      "name": "Halo",
      "position": [0, 0.3, 0],
      "rotation": [90, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.36, 0.02, 0.36], "color": "#f0e040" }
        }
      ]
    }
  ]
}
