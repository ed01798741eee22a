{
  "comment": "The reward display of the trial and shadow rewards: the model roots and the backdrop the model stands against while a reward screen presents it in front of the camera.",
  "name": "ShadowRewardSkinRoot",
  "active": false,
  "components": [
    { "type": "Vexmoor.Ingame.ShadowRewardSkinRoot", "fields": { "_skinRoot": { "ref": "SkinRoot" }, "_weaponRoot": { "ref": "WeaponRoot" }, "_backdrop": { "ref": "Backdrop" } } }
  ],
  "children": [
    { "name": "SkinRoot", "rotation": [0, 180, 0], "scale": 1.55 },
    { "name": "WeaponRoot", "position": [0, 1.4, 0], "rotation": [0, 0, -30], "scale": 2 },
    {
      "name": "Backdrop", "position": [0, 1.5, 3],
      "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Box", "size": [80, 80, 0.2], "color": "#1c2a5c" } } ],
      "children": [
        { "name": "Halo", "position": [0, 0, -0.2], "rotation": [90, 0, 0],
          "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Cylinder", "size": [5.2, 0.05, 5.2], "color": "#2f4a98" } } ] },
        { "name": "Core", "position": [0, 0, -0.3], "rotation": [90, 0, 0],
          "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Cylinder", "size": [3.4, 0.05, 3.4], "color": "#4467c4" } } ] }
      ]
    }
  ]
}
