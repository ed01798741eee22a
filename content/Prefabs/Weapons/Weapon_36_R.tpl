{
  "name": "Weapon_36_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Grip",
      "position": [0, -0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.07, 0.3, 0.07], "color": "#6a4a2a" }
        }
      ]
    },
    {
      "name": "Vamplate",
      "position": [0, 0.1, 0],
      "rotation": [180, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.34, 0.16, 0.34], "color": "#ffd84a" }
        }
      ]
    },
    {
      "name": "Lance",
      "position": [0, 1.08, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cone", "size": [0.22, 1.8, 0.22], "color": "#f8f0d0" }
        }
      ]
    }
  ]
}
