{
 "name": "Boss_GhostTiger",
 "rotation": [
  0,
  180,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.BattleBossSkin",
   "fields": {
    "_animator": {
     "ref": ""
    },
    "_model": {
     "ref": "Model"
    },
    "bossCriticalPos": {
     "ref": "Model/Head"
    },
    "rigidbodys": [
     {
      "ref": "Model"
     }
    ],
    "renderers": [
     {
      "ref": "Model/Body"
     },
     {
      "ref": "Model/Head"
     },
     {
      "ref": "Model/ArmL/Mesh"
     },
     {
      "ref": "Model/ArmR/Mesh"
     },
     {
      "ref": "Model/LegL"
     },
     {
      "ref": "Model/LegR"
     }
    ]
   }
  },
  {
   "type": "Vexmoor.Platform.Animator",
   "fields": {
    "states": [
     {
      "name": "Idle",
      "length": 1.4,
      "loop": true,
      "layer": 0,
      "next": ""
     },
     {
      "name": "Hit",
      "length": 0.3,
      "loop": false,
      "layer": 0,
      "next": "Idle"
     },
     {
      "name": "Die",
      "length": 1,
      "loop": false,
      "layer": 0,
      "next": ""
     }
    ],
    "defaultState": "Idle"
   }
  }
 ],
 "children": [
  {
   "name": "Model",
   "components": [
    {
     "type": "Vexmoor.Platform.Rigidbody",
     "fields": {
      "isKinematic": true
     }
    },
    {
     "type": "Vexmoor.Platform.BoxCollider",
     "fields": {
      "center": [
       0,
       3,
       0
      ],
      "size": [
       4,
       6,
       3
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "rotation": [
         0,
         0,
         0
        ],
        "position": [
         0,
         0.25,
         0
        ],
        "pose": [
         0,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0
       },
       {
        "state": "Hit",
        "rotation": [
         -15,
         0,
         0
        ],
        "position": [
         0,
         0,
         0
        ],
        "pose": [
         0,
         0,
         0
        ],
        "cycles": 0.5,
        "phase": 0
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
      3,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Capsule",
        "size": [
         3.4,
         4.2,
         2.6
        ],
        "color": "#c9d6ff"
       }
      }
     ]
    },
    {
     "name": "Head",
     "position": [
      0,
      6,
      0.2
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Sphere",
        "size": [
         2.3,
         2.1,
         2.1
        ],
        "color": "#c9d6ff"
       }
      }
     ],
     "children": [
      {
       "name": "EyeL",
       "position": [
        -0.5,
        0.2,
        -1.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.4,
           0.4,
           0.2
          ],
          "color": "#ffffff"
         }
        }
       ]
      },
      {
       "name": "EyeR",
       "position": [
        0.5,
        0.2,
        -1.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.4,
           0.4,
           0.2
          ],
          "color": "#ffffff"
         }
        }
       ]
      },
      {
       "name": "HornL",
       "position": [
        -0.9,
        1.1,
        0
       ],
       "rotation": [
        0,
        0,
        25
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           0.35,
           1.1,
           0.35
          ],
          "color": "#f1e3c8"
         }
        }
       ]
      },
      {
       "name": "HornR",
       "position": [
        0.9,
        1.1,
        0
       ],
       "rotation": [
        0,
        0,
        -25
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           0.35,
           1.1,
           0.35
          ],
          "color": "#f1e3c8"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "ArmL",
     "position": [
      -2.2,
      4.2,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Idle",
          "rotation": [
           0,
           0,
           10
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           0
          ],
          "cycles": 1,
          "phase": 0
         },
         {
          "state": "Hit",
          "rotation": [
           0,
           0,
           30
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           0
          ],
          "cycles": 0.5,
          "phase": 0
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Mesh",
       "position": [
        0,
        -1.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.9,
           2.6,
           0.9
          ],
          "color": "#c9d6ff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "ArmR",
     "position": [
      2.2,
      4.2,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Idle",
          "rotation": [
           0,
           0,
           -10
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           0
          ],
          "cycles": 1,
          "phase": 0
         },
         {
          "state": "Hit",
          "rotation": [
           0,
           0,
           -30
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           0
          ],
          "cycles": 0.5,
          "phase": 0
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Mesh",
       "position": [
        0,
        -1.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.9,
           2.6,
           0.9
          ],
          "color": "#c9d6ff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "LegL",
     "position": [
      -0.9,
      0.7,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Capsule",
        "size": [
         1.0,
         1.4,
         1.0
        ],
        "color": "#2b2b36"
       }
      }
     ]
    },
    {
     "name": "LegR",
     "position": [
      0.9,
      0.7,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Capsule",
        "size": [
         1.0,
         1.4,
         1.0
        ],
        "color": "#2b2b36"
       }
      }
     ]
    }
   ]
  }
 ]
}