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
        "background": "#2f8cffcc"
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
        "color": "#ff4d6d"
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
        "color": "#7dff7a"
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
        "color": "#ff5347"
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
  }
 ]
}