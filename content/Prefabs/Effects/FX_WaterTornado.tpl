{
 "name": "FX_WaterTornado",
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
     6,
     8,
     5
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 40,
    "lifetime": 1.2,
    "speed": 9,
    "spreadDegrees": 25,
    "gravity": -3,
    "size": 0.45,
    "endSize": 0.08,
    "colors": [
     "#2d8bff",
     "#8fd3ff",
     "#ffffff"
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
    3,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       3.5,
       6,
       3.5
      ],
      "color": "#2d8bff"
     }
    }
   ]
  },
  {
   "name": "Top",
   "position": [
    0,
    6.5,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       5,
       1,
       5
      ],
      "color": "#8fd3ff"
     }
    }
   ]
  }
 ]
}