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
    "count": 18,
    "lifetime": 0.4,
    "speed": 5,
    "spreadDegrees": 35,
    "gravity": 0,
    "size": 0.42,
    "endSize": 0.08,
    "colors": [
     "#2f8cff",
     "#7fe3ff",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": false,
    "direction": [
     0,
     0.25,
     -1
    ],
    "loop": true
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
        "color": "#5a3218"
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
        "color": "#2f8cff"
       }
      }
     ]
    },
    {
     "name": "Edge",
     "position": [
      0,
      0.7,
      0.72
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.17,
         0.85,
         0.1
        ],
        "color": "#ffffff"
       }
      }
     ]
    }
   ],
   "scale": 2.2
  }
 ]
}