{
  "name": "Weapon_19_R",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterWeapon",
      "fields": { "_initLocalPos": [0, 0, 0], "_initLocalRot": [0, 0, 0], "_initLocalScale": [1, 1, 1] }
    }
  ],
  "children": [
    {
      "name": "Handle",
      "position": [0, 0.1, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Box", "size": [0.06, 0.42, 0.04], "color": "#6a4a2a" }
        }
      ]
    },
    {
      "name": "Pan",
      "position": [0, 0.5, 0],
      "rotation": [90, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.44, 0.05, 0.44], "color": "#2a2a2e" }
        }
      ]
    },
    {
      "name": "Rim",
      "position": [0, 0.5, 0.02],
      "rotation": [90, 0, 0],
      "components": [
        {
          "type": "Vexmoor.Platform.ShapeRenderer",
          "fields": { "shape": "Cylinder", "size": [0.48, 0.03, 0.48], "color": "#4a4a50" }
        }
      ]
    }
  ]
}
