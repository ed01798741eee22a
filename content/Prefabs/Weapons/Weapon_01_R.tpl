{
 "name": "Weapon_01_R",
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
   "name": "Hilt",
   "position": [
    0,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.5,
       0.1,
       0.14
      ],
      "color": "#8d6e63"
     }
    }
   ]
  },
  {
   "name": "Grip",
   "position": [
    0,
    -0.18,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.1,
       0.3,
       0.1
      ],
      "color": "#5d4037"
     }
    }
   ]
  },
  {
   "name": "Blade",
   "position": [
    0,
    0.75,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.16,
       1.4,
       0.06
      ],
      "color": "#dfe8f1"
     }
    }
   ]
  }
 ]
}