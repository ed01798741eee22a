{
 "name": "FX_Ilsum",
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
     9,
     3,
     3
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.BulletAI_Ilsum",
   "fields": {}
  },
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 24,
    "lifetime": 0.5,
    "speed": 9,
    "spreadDegrees": 90,
    "gravity": 0,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#3d8bff",
     "#9fd0ff"
    ],
    "shape": "Box",
    "disableWhenDone": false,
    "direction": [
     0,
     0,
     1
    ]
   }
  }
 ],
 "children": [
  {
   "name": "Wave",
   "position": [
    0,
    1,
    0
   ],
   "rotation": [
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
       8,
       0.25,
       0.6
      ],
      "color": "#6fb4ff"
     }
    }
   ]
  },
  {
   "name": "WaveL",
   "position": [
    -4.2,
    1.3,
    -0.5
   ],
   "rotation": [
    0,
    -25,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       1.5,
       0.2,
       0.4
      ],
      "color": "#bfe0ff"
     }
    }
   ]
  },
  {
   "name": "WaveR",
   "position": [
    4.2,
    1.3,
    -0.5
   ],
   "rotation": [
    0,
    25,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       1.5,
       0.2,
       0.4
      ],
      "color": "#bfe0ff"
     }
    }
   ]
  }
 ]
}