{
 "name": "FX_IceAxeThrow",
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
    "center": [
     0,
     -3.5,
     0
    ],
    "size": [
     3,
     9,
     3
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.BulletAI_IceAxe",
   "fields": {}
  },
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 24,
    "lifetime": 0.6,
    "speed": 10,
    "spreadDegrees": 40,
    "gravity": 2,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#a8f0ff",
     "#ffffff",
     "#5ecbff"
    ],
    "shape": "Box",
    "disableWhenDone": false,
    "direction": [
     0,
     0.2,
     1
    ]
   }
  },
  {
   "type": "Vexmoor.Platform.Animator",
   "fields": {
    "defaultState": "Spin",
    "states": [
     {
      "name": "Spin",
      "length": 0.3,
      "loop": true,
      "tracks": [
       {
        "path": "Axe",
        "property": "rotation",
        "smooth": false,
        "keys": [
         [
          0,
          0,
          0,
          0
         ],
         [
          0.15,
          180,
          0,
          0
         ],
         [
          0.3,
          360,
          0,
          0
         ]
        ]
       }
      ]
     }
    ]
   }
  }
 ],
 "children": [
  {
   "name": "Axe",
   "position": [
    0,
    0,
    0
   ],
   "components": [],
   "children": [
    {
     "name": "Haft",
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
         0.2,
         1.8,
         0.2
        ],
        "color": "#7a5232"
       }
      }
     ]
    },
    {
     "name": "Blade",
     "position": [
      0,
      0.7,
      0.35
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.15,
         0.8,
         0.7
        ],
        "color": "#a8f0ff"
       }
      }
     ]
    }
   ]
  }
 ]
}