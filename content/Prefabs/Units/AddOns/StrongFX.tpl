{
 "name": "StrongFX",
 "position": [
  0,
  0,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.EnemyAddOn_ShowStrongFX",
   "fields": {
    "fx_strong": {
     "ref": "Glow"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Glow",
   "position": [
    0,
    0.03,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       2.3,
       0.04,
       2.3
      ],
      "color": "#ff3b30b0",
      "castShadow": false
     }
    },
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 5,
      "lifetime": 0.8,
      "speed": 2.5,
      "spreadDegrees": 25,
      "gravity": -1,
      "size": 0.16,
      "endSize": 0.02,
      "colors": [
       "#ff3b30",
       "#ff9a3c"
      ],
      "loop": true,
      "disableWhenDone": false
     }
    }
   ]
  },
  {
   "name": "NoFancy",
   "position": [
    0,
    0.03,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       2.1,
       0.04,
       2.1
      ],
      "color": "#ff3b30",
      "castShadow": false
     }
    }
   ]
  }
 ]
}
