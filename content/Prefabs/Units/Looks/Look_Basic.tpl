{
 "name": "Model",
 "position": [
  0,
  0,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.Platform.Animator",
   "fields": {
    "defaultState": "Idle",
    "states": [
     {
      "name": "Idle",
      "length": 1.2,
      "loop": true
     },
     {
      "name": "Run",
      "length": 0.5,
      "loop": true
     },
     {
      "name": "Die",
      "length": 0.6,
      "loop": false
     }
    ]
   }
  }
 ],
 "children": [
  {
   "name": "Body",
   "position": [
    0,
    1.05,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Capsule",
      "size": [
       0.95,
       1.5,
       0.8
      ],
      "color": "#f2b93b"
     }
    }
   ]
  },
  {
   "name": "Head",
   "position": [
    0,
    2.1,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Sphere",
      "size": [
       0.78,
       0.78,
       0.78
      ],
      "color": "#ffe0c2"
     }
    }
   ]
  },
  {
   "name": "EyeL",
   "position": [
    -0.16,
    2.16,
    0.34
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Sphere",
      "size": [
       0.12,
       0.12,
       0.06
      ],
      "color": "#1b1f3b"
     }
    }
   ]
  },
  {
   "name": "EyeR",
   "position": [
    0.16,
    2.16,
    0.34
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Sphere",
      "size": [
       0.12,
       0.12,
       0.06
      ],
      "color": "#1b1f3b"
     }
    }
   ]
  },
  {
   "name": "ArmL",
   "position": [
    -0.62,
    1.25,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.26,
       0.95,
       0.26
      ],
      "color": "#d9962a"
     }
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "rotation": [
         18,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0.0
       },
       {
        "state": "Run",
        "rotation": [
         45.0,
         0,
         0
        ],
        "cycles": 2,
        "phase": 0.0
       },
       {
        "state": "Die",
        "pose": [
         0,
         0,
         -140
        ],
        "rotation": [
         0,
         0,
         10
        ],
        "cycles": 2,
        "phase": 0.0
       }
      ]
     }
    }
   ]
  },
  {
   "name": "ArmR",
   "position": [
    0.62,
    1.25,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.26,
       0.95,
       0.26
      ],
      "color": "#d9962a"
     }
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "rotation": [
         18,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0.5
       },
       {
        "state": "Run",
        "rotation": [
         45.0,
         0,
         0
        ],
        "cycles": 2,
        "phase": 0.5
       },
       {
        "state": "Die",
        "pose": [
         0,
         0,
         140
        ],
        "rotation": [
         0,
         0,
         10
        ],
        "cycles": 2,
        "phase": 0.5
       }
      ]
     }
    }
   ]
  },
  {
   "name": "LegL",
   "position": [
    -0.24,
    0.32,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.3,
       0.64,
       0.3
      ],
      "color": "#d9962a"
     }
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "rotation": [
         8,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0.5
       },
       {
        "state": "Run",
        "rotation": [
         35,
         0,
         0
        ],
        "cycles": 2,
        "phase": 0.5
       }
      ]
     }
    }
   ]
  },
  {
   "name": "LegR",
   "position": [
    0.24,
    0.32,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.3,
       0.64,
       0.3
      ],
      "color": "#d9962a"
     }
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "rotation": [
         8,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0.0
       },
       {
        "state": "Run",
        "rotation": [
         35,
         0,
         0
        ],
        "cycles": 2,
        "phase": 0.0
       }
      ]
     }
    }
   ]
  }
 ],
 "rotation": [
  0,
  180,
  0
 ]
}
