{
 "name": "Skin_01",
 "components": [
  {
   "type": "Vexmoor.Common.CharacterSkin",
   "fields": {
    "_animator": {
     "ref": ""
    },
    "_rootBone": {
     "ref": "Hips"
    },
    "_weaponRootR": {
     "ref": "Hips/ArmR/Hand"
    },
    "_body": {
     "ref": "Hips"
    },
    "_colorRenderers": [
     {
      "ref": "Hips/Torso"
     },
     {
      "ref": "Hips/ArmL/Mesh"
     },
     {
      "ref": "Hips/ArmR/Mesh"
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
      "length": 1.6,
      "loop": true,
      "layer": 0,
      "next": ""
     },
     {
      "name": "Run",
      "length": 0.5,
      "loop": true,
      "layer": 0,
      "next": ""
     },
     {
      "name": "Attack1",
      "length": 0.28,
      "loop": false,
      "layer": 1,
      "next": ""
     },
     {
      "name": "Attack2",
      "length": 0.28,
      "loop": false,
      "layer": 1,
      "next": ""
     },
     {
      "name": "finish4",
      "length": 0.6,
      "loop": false,
      "layer": 0,
      "next": "Run"
     },
     {
      "name": "Die",
      "length": 1,
      "loop": false,
      "layer": 0,
      "next": ""
     },
     {
      "name": "Victory",
      "length": 0.8,
      "loop": true,
      "layer": 0,
      "next": ""
     },
     {
      "name": "EndGame_Finish",
      "length": 0.8,
      "loop": false,
      "layer": 0,
      "next": "Run"
     }
    ],
    "defaultState": "Idle"
   }
  }
 ],
 "children": [
  {
   "name": "Hips",
   "position": [
    0,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Run",
        "rotation": [
         0,
         0,
         0
        ],
        "position": [
         0,
         0.12,
         0
        ],
        "pose": [
         0,
         0,
         0
        ],
        "cycles": 2,
        "phase": 0
       },
       {
        "state": "Idle",
        "rotation": [
         0,
         0,
         0
        ],
        "position": [
         0,
         0.05,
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
        "state": "Victory",
        "rotation": [
         0,
         0,
         0
        ],
        "position": [
         0,
         0.5,
         0
        ],
        "pose": [
         0,
         0,
         0
        ],
        "cycles": 1,
        "phase": 0
       }
      ]
     }
    }
   ],
   "children": [
    {
     "name": "Torso",
     "position": [
      0,
      1.45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Capsule",
        "size": [
         0.85,
         1.1,
         0.55
        ],
        "color": "#2f8cff"
       }
      }
     ]
    },
    {
     "name": "Belt",
     "position": [
      0,
      1.0,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.9,
         0.18,
         0.6
        ],
        "color": "#1b1f3b"
       }
      }
     ]
    },
    {
     "name": "Head",
     "position": [
      0,
      2.3,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Sphere",
        "size": [
         0.75,
         0.75,
         0.75
        ],
        "color": "#ffe0c2"
       }
      },
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Run",
          "rotation": [
           0,
           0,
           4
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
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Hair",
       "position": [
        0,
        0.2,
        -0.05
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.5,
           0.8
          ],
          "color": "#3b2a20"
         }
        }
       ]
      },
      {
       "name": "Band",
       "position": [
        0,
        0.12,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.82,
           0.12,
           0.82
          ],
          "color": "#ff4d6d"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "LegL",
     "position": [
      -0.22,
      0.95,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Run",
          "rotation": [
           40,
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
          "cycles": 1,
          "phase": 0
         },
         {
          "state": "finish4",
          "rotation": [
           -50,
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
       "name": "Mesh",
       "position": [
        0,
        -0.475,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.32,
           0.95,
           0.32
          ],
          "color": "#1b1f3b"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "LegR",
     "position": [
      0.22,
      0.95,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Run",
          "rotation": [
           40,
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
          "cycles": 1,
          "phase": 0.5
         },
         {
          "state": "finish4",
          "rotation": [
           30,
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
       "name": "Mesh",
       "position": [
        0,
        -0.475,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.32,
           0.95,
           0.32
          ],
          "color": "#1b1f3b"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "ArmL",
     "position": [
      -0.55,
      1.85,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Run",
          "rotation": [
           35,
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
          "cycles": 1,
          "phase": 0.5
         },
         {
          "state": "Attack2",
          "rotation": [
           -110,
           0,
           -20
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
         },
         {
          "state": "Victory",
          "rotation": [
           0,
           0,
           15
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           160
          ],
          "cycles": 2,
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
        -0.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.26,
           0.8,
           0.26
          ],
          "color": "#2f8cff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "ArmR",
     "position": [
      0.55,
      1.85,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.PartMotion",
       "fields": {
        "clips": [
         {
          "state": "Run",
          "rotation": [
           35,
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
          "cycles": 1,
          "phase": 0
         },
         {
          "state": "Attack1",
          "rotation": [
           -120,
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
         },
         {
          "state": "Attack2",
          "rotation": [
           -40,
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
         },
         {
          "state": "finish4",
          "rotation": [
           -160,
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
         },
         {
          "state": "Victory",
          "rotation": [
           0,
           0,
           -15
          ],
          "position": [
           0,
           0,
           0
          ],
          "pose": [
           0,
           0,
           -160
          ],
          "cycles": 2,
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
        -0.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           0.26,
           0.8,
           0.26
          ],
          "color": "#2f8cff"
         }
        }
       ]
      },
      {
       "name": "Hand",
       "position": [
        0,
        -0.8,
        0.05
       ],
       "rotation": [
        70,
        0,
        0
       ]
      }
     ]
    }
   ]
  }
 ]
}