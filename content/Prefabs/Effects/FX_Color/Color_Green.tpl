{
 "name": "Color_Green",
 "position": [
  0,
  0.2,
  0
 ],
 "components": [],
 "children": [
  {
   "name": "Ring",
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 36,
      "lifetime": 0.7,
      "lifetimeJitter": 0.15,
      "speed": 7,
      "speedJitter": 0.1,
      "direction": [
       0,
       1,
       0
      ],
      "spreadDegrees": 88,
      "gravity": 0,
      "size": 0.32,
      "endSize": 0.08,
      "colors": [
       "#4cc25a",
       "#8ad793"
      ],
      "shape": "Box",
      "disableWhenDone": true
     }
    }
   ]
  },
  {
   "name": "Shower",
   "position": [
    0,
    1.2,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 40,
      "lifetime": 1.3,
      "lifetimeJitter": 0.3,
      "speed": 8,
      "speedJitter": 0.4,
      "direction": [
       0,
       1,
       0
      ],
      "spreadDegrees": 35,
      "gravity": 9,
      "size": 0.26,
      "endSize": 0.12,
      "colors": [
       "#4cc25a",
       "#4cc25a",
       "#b7e6bd",
       "#ffffff"
      ],
      "shape": "Sphere",
      "disableWhenDone": true
     }
    }
   ]
  }
 ]
}
