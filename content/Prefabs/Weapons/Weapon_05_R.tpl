{
  "name": "Weapon_05_R",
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
          "fields": { "shape": "Cylinder", "size": [0.09, 0.22, 0.09], "color": "#5a3a1a" }
        }
      ]
    },
    {
      "name": "Body",
      "position": [0, 0.5, 0],
      "rotation": [180, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.24, 0.8, 0.24], "color": "#8a5a30" }
        }
      ]
    },
    {
      "name": "Knob",
      "position": [0, 0.86, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Sphere", "size": [0.26, 0.2, 0.26], "color": "#8a5a30" }
        }
      ]
    }
  ]
}
