{
  "name": "Weapon_24_L",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Stick",
      "position": [0, 0.2, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.04, 0.6, 0.04], "color": "#ffffff" }
        }
      ]
    },
    {
      "name": "Candy",
      "position": [0, 0.65, 0],
      "rotation": [90, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.42, 0.07, 0.42], "color": "#ff5aa0" }
        }
      ]
    },
    {
      "name": "Swirl",
      "position": [0, 0.65, 0.01],
      "rotation": [90, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.24, 0.08, 0.24], "color": "#ffffff" }
        }
      ]
    }
  ]
}
