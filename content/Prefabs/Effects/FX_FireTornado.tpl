{
 "name": "FX_FireTornado",
 "components": [
  {
   "type": "Vexmoor.PlayerSkillObject",
   "fields": {}
  },
  {
   "type": "Vexmoor.Platform.Rigidbody",
   "fields": {
    "isKinematic": true,
    "useGravity": false
   }
  },
  {
   "type": "Vexmoor.Platform.BoxCollider",
   "fields": {
    "size": [
     4,
     6,
     4
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 36,
    "lifetime": 1.0,
    "speed": 9,
    "spreadDegrees": 20,
    "gravity": -4,
    "size": 0.4,
    "endSize": 0.08,
    "colors": [
     "#ff5a1f",
     "#ffb020",
     "#ff2d2d"
    ],
    "shape": "Box",
    "disableWhenDone": false
   }
  }
 ],
 "children": [
  {
   "name": "Funnel",
   "position": [
    0,
    2,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       2.5,
       4,
       2.5
      ],
      "color": "#ff7a2a"
     }
    }
   ]
  },
  {
   "name": "Top",
   "position": [
    0,
    4.5,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       3.5,
       1,
       3.5
      ],
      "color": "#ffb020"
     }
    }
   ]
  }
 ]
}