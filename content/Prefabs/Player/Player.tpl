{
 "name": "Player",
 "layer": "Ally",
 "components": [
  {
   "type": "Vexmoor.Player",
   "fields": {
    "playerCanvas": {
     "ref": "Canvas"
    },
    "levelText": {
     "ref": "Canvas/Level"
    },
    "deadLevelIcon": {
     "ref": "Canvas/Dead"
    },
    "addLevelText": {
     "ref": "Canvas/AddLevel"
    },
    "minusLevelText": {
     "ref": "Canvas/MinusLevel"
    },
    "FX_Anchor": {
     "ref": "FxAnchor"
    },
    "basicSlashFxs": [
     "FX_PlayerSlash"
    ],
    "basicHitFxs": [
     "FX_PlayerHit"
    ],
    "finalMovementFXs": [
     "FX_PlayerHit"
    ],
    "_shadow": {
     "ref": "Shadow"
    },
    "t_body": {
     "ref": "FxAnchor"
    },
    "jumpFX": {
     "ref": "JumpFX"
    },
    "dashFX": {
     "ref": "DashFX"
    },
    "_grindFX": {
     "ref": "GrindFX"
    },
    "skillActivatedFX": {
     "ref": "SkillFX"
    },
    "_skillActivatedFX_AxeThrow": {
     "ref": "AxeSkillFX"
    },
    "_figure": {
     "ref": "Figure"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.BoxCollider",
   "fields": {
    "center": [
     0,
     0.5,
     0
    ],
    "size": [
     1,
     1,
     1
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.Platform.Rigidbody",
   "fields": {
    "isKinematic": true,
    "useGravity": false
   }
  }
 ],
 "children": [
  {
   "name": "Canvas",
   "position": [
    0,
    3.3,
    0
   ],
   "children": [
    {
     "name": "Level",
     "components": [
      {
       "type": "Vexmoor.Platform.WorldLabel",
       "fields": {
        "priority": 20,
        "text": "Lv1",
        "fontSize": 34,
        "color": "#ffffff",
        "background": "#2f8cffcc",
        "restOn": {
         "ref": "Figure"
        }
       }
      }
     ]
    },
    {
     "name": "Dead",
     "active": false,
     "components": [
      {
       "type": "Vexmoor.Platform.WorldLabel",
       "fields": {
        "priority": 10,
        "text": "X",
        "fontSize": 40,
        "color": "#ff4d6d",
        "restOn": {
         "ref": "Figure"
        }
       }
      }
     ]
    },
    {
     "name": "AddLevel",
     "position": [
      0,
      0.8,
      0
     ],
     "active": false,
     "components": [
      {
       "type": "Vexmoor.UI_PlayerAddLevelText",
       "fields": {
        "levelDeltaText": {
         "ref": "Canvas/AddLevel"
        },
        "animator": {
         "ref": "Canvas/AddLevel"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.WorldLabel",
       "fields": {
        "priority": 15,
        "text": "",
        "fontSize": 34,
        "color": "#7dff7a",
        "restOn": {
         "ref": "Figure"
        },
        "restMaxLift": 100
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "defaultState": "Show",
        "states": [
         {
          "name": "Show",
          "length": 0.8,
          "loop": false,
          "tracks": [
           {
            "path": "",
            "property": "position",
            "keys": [
             [
              0,
              0,
              0.8,
              0
             ],
             [
              0.8,
              0,
              1.8,
              0
             ]
            ]
           }
          ]
         }
        ],
        "events": [
         {
          "state": "Show",
          "time": 0.8,
          "function": "OnShowEnd"
         }
        ]
       }
      }
     ]
    },
    {
     "name": "MinusLevel",
     "position": [
      0,
      0.8,
      0
     ],
     "active": false,
     "components": [
      {
       "type": "Vexmoor.UI_PlayerAddLevelText",
       "fields": {
        "levelDeltaText": {
         "ref": "Canvas/MinusLevel"
        },
        "animator": {
         "ref": "Canvas/MinusLevel"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.WorldLabel",
       "fields": {
        "priority": 15,
        "text": "",
        "fontSize": 34,
        "color": "#ff5347",
        "restOn": {
         "ref": "Figure"
        },
        "restMaxLift": 100
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "defaultState": "Show",
        "states": [
         {
          "name": "Show",
          "length": 0.8,
          "loop": false,
          "tracks": [
           {
            "path": "",
            "property": "position",
            "keys": [
             [
              0,
              0,
              0.8,
              0
             ],
             [
              0.8,
              0,
              1.8,
              0
             ]
            ]
           }
          ]
         }
        ],
        "events": [
         {
          "state": "Show",
          "time": 0.8,
          "function": "OnShowEnd"
         }
        ]
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Figure",
   "components": [
    {
     "type": "Vexmoor.Platform.LabelKeepOut",
     "fields": {
      "center": [
       0,
       0.92,
       0
      ],
      "size": [
       1.0,
       1.85,
       0.35
      ],
      "priority": 20
     }
    }
   ]
  },
  {
   "name": "FxAnchor",
   "position": [
    0,
    1.3,
    0
   ]
  },
  {
   "name": "Shadow",
   "position": [
    0,
    0.02,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       1.1,
       0.02,
       1.1
      ],
      "color": "#00000055"
     }
    }
   ]
  },
  {
   "name": "JumpFX",
   "position": [
    0,
    0.3,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 10,
      "lifetime": 0.4,
      "speed": 3,
      "spreadDegrees": 40,
      "gravity": 0,
      "size": 0.2,
      "endSize": 0.05,
      "colors": [
       "#ffffff",
       "#bfe9ff"
      ],
      "shape": "Box",
      "direction": [
       0,
       -1,
       -1
      ],
      "loop": true,
      "disableWhenDone": false
     }
    }
   ]
  },
  {
   "name": "DashFX",
   "position": [
    0,
    1,
    -0.5
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 18,
      "lifetime": 0.45,
      "speed": 33,
      "spreadDegrees": 10,
      "gravity": 0,
      "size": 0.3,
      "endSize": 0.05,
      "colors": [
       "#ff2d7a",
       "#ffb000",
       "#12c8ff"
      ],
      "shape": "Box",
      "direction": [
       0,
       0.1,
       1
      ],
      "loop": true,
      "disableWhenDone": false,
      "speedJitter": 0.2
     }
    }
   ]
  },
  {
   "name": "GrindFX",
   "position": [
    0,
    0,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 16,
      "lifetime": 0.3,
      "speed": 6,
      "spreadDegrees": 50,
      "gravity": 6,
      "size": 0.18,
      "endSize": 0.05,
      "colors": [
       "#ff5a00",
       "#ffd000",
       "#ff2d55"
      ],
      "shape": "Box",
      "direction": [
       0,
       0.5,
       -1
      ],
      "loop": true,
      "disableWhenDone": false
     }
    }
   ]
  },
  {
   "name": "SkillFX",
   "position": [
    0,
    1,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 24,
      "lifetime": 0.5,
      "speed": 6,
      "spreadDegrees": 180,
      "gravity": 0,
      "size": 0.25,
      "endSize": 0.05,
      "colors": [
       "#6fb4ff",
       "#ffffff"
      ],
      "shape": "Box",
      "direction": [
       0,
       1,
       0
      ],
      "loop": false,
      "disableWhenDone": true
     }
    }
   ]
  },
  {
   "name": "AxeSkillFX",
   "position": [
    0,
    1.5,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 24,
      "lifetime": 0.5,
      "speed": 6,
      "spreadDegrees": 180,
      "gravity": 0,
      "size": 0.25,
      "endSize": 0.05,
      "colors": [
       "#a8f0ff",
       "#ffffff"
      ],
      "shape": "Box",
      "direction": [
       0,
       1,
       0
      ],
      "loop": false,
      "disableWhenDone": true
     }
    }
   ]
  }
 ]
}