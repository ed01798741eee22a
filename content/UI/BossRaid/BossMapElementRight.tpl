{
 "comment": "A row of the boss map (right side): circle with the boss's picture, name plate, clear mark and the road to the next row. Written by tools/ui/make_bossraid_ui.py.",
 "name": "BossMapElementRight",
 "components": [
  {
   "type": "Vexmoor.Platform.UIRect",
   "fields": {
    "anchorMin": [
     0.5,
     1
    ],
    "anchorMax": [
     0.5,
     1
    ],
    "anchoredPosition": [
     0,
     -310
    ],
    "sizeDelta": [
     540,
     155
    ],
    "pivot": [
     0.5,
     0.5
    ]
   }
  },
  {
   "type": "Vexmoor.Lobby.UI.BossRaid.BossMapElement",
   "fields": {
    "IMG_MapRoad": {
     "ref": "Road"
    },
    "IMG_Bg": {
     "ref": "Circle/Bg"
    },
    "IMG_BossThumnnail": {
     "ref": "Circle/Thumbnail"
    },
    "IMG_BossNameBg": {
     "ref": "NamePlate"
    },
    "IMG_ClearCheck": {
     "ref": "Circle/ClearCheck"
    },
    "IMG_Outline": {
     "ref": "Circle"
    },
    "TMP_BossName": {
     "ref": "NamePlate/Align/Name"
    },
    "TMP_BossNum": {
     "ref": "NamePlate/Align/Num"
    },
    "RTF_BossNameAlign": {
     "ref": "NamePlate/Align"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Road",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0.5,
       0.5
      ],
      "anchorMax": [
       0.5,
       0.5
      ],
      "anchoredPosition": [
       110,
       0
      ],
      "sizeDelta": [
       269.1189328159578,
       18
      ],
      "pivot": [
       0,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#3b4275",
      "cornerRadius": 0,
      "raycastTarget": false
     }
    }
   ],
   "rotation": [
    0,
    0,
    144.83
   ]
  },
  {
   "name": "Circle",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0.5,
       0.5
      ],
      "anchorMax": [
       0.5,
       0.5
      ],
      "anchoredPosition": [
       110,
       -8
      ],
      "sizeDelta": [
       128,
       128
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#fff3c4",
      "cornerRadius": 64,
      "raycastTarget": false
     }
    }
   ],
   "children": [
    {
     "name": "Bg",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         0,
         0
        ],
        "sizeDelta": [
         120,
         120
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#ffffff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/BossRaid/MapBg_Open"
       }
      }
     ]
    },
    {
     "name": "Thumbnail",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         0,
         0
        ],
        "sizeDelta": [
         100,
         100
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#ffffff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "preserveAspect": true
       }
      }
     ]
    },
    {
     "name": "ClearCheck",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         44,
         -40
        ],
        "sizeDelta": [
         44,
         44
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#ffffff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/BossRaid/ClearCheck"
       }
      }
     ],
     "active": false
    }
   ]
  },
  {
   "name": "NamePlate",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0.5,
       0.5
      ],
      "anchorMax": [
       0.5,
       0.5
      ],
      "anchoredPosition": [
       110,
       58
      ],
      "sizeDelta": [
       230,
       48
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#ffffff",
      "cornerRadius": 0,
      "raycastTarget": false,
      "sprite": "Sprites/BossRaid/MapName_Open"
     }
    }
   ],
   "children": [
    {
     "name": "Align",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         0,
         0
        ],
        "sizeDelta": [
         200,
         44
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.HorizontalLayoutGroup",
       "fields": {
        "childAlignment": "Center",
        "fitWidthToChildren": true
       }
      }
     ],
     "children": [
      {
       "name": "Num",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           0
          ],
          "sizeDelta": [
           36,
           40
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "text": "1. ",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#5a2a00",
          "alignment": "Center"
         }
        }
       ]
      },
      {
       "name": "Name",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           0
          ],
          "sizeDelta": [
           150,
           40
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "text": "?????",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#5a2a00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 24
         }
        }
       ]
      }
     ]
    }
   ]
  }
 ]
}
