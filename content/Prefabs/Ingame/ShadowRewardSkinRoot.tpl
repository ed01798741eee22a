{
  "name": "ShadowRewardSkinRoot",
  "active": false,
  "components": [
    { "type": "Vexmoor.Ingame.ShadowRewardSkinRoot", "fields": { "_skinRoot": { "ref": "SkinRoot" }, "_weaponRoot": { "ref": "WeaponRoot" } } }
  ],
  "children": [
    { "name": "SkinRoot", "rotation": [0, 180, 0], "scale": 1.55 },
    { "name": "WeaponRoot", "position": [0, 1.4, 0], "rotation": [0, 0, -30], "scale": 2 }
  ]
}
