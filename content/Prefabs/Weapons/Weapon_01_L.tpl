{
 "name": "Weapon_01_L",
 "components": [
  {
   "type": "Vexmoor.Common.CharacterWeapon",
   "fields": {
    "_model": {
     "ref": "Blade"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Blade",
   "position": [
    0,
    0.6,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.16,
       1.1,
       0.06
      ],
      "color": "#dfe8f1"
     }
    }
   ]
  }
 ]
}