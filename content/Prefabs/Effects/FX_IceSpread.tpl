{
 "name": "FX_IceSpread",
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
     8,
     2,
     3
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 30,
    "lifetime": 0.8,
    "speed": 8,
    "spreadDegrees": 70,
    "gravity": 0,
    "size": 0.35,
    "endSize": 0.05,
    "colors": [
     "#bfefff",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": false,
    "direction": [
     0,
     0.3,
     1
    ]
   }
  }
 ],
 "children": [
  {
   "name": "Sheet",
   "position": [
    0,
    0.2,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       7,
       0.3,
       2
      ],
      "color": "#bfefff"
     }
    }
   ]
  }
 ]
}