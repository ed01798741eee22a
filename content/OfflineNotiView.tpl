{
 "comment": "The offline notice: try again, or remove the advertisements. Loaded by name; it stays over scene loads until the device is online again. Written by tools/ui/make_lobby_popups.py.",
 "name": "OfflineNotiView",
 "components": [
  {
   "type": "Vexmoor.Platform.Canvas",
   "fields": {
    "sortOrder": 200
   }
  },
  {
   "type": "Vexmoor.Platform.UIRect",
   "fields": {
    "anchorMin": [
     0,
     0
    ],
    "anchorMax": [
     1,
     1
    ],
    "anchoredPosition": [
     0,
     0
    ],
    "sizeDelta": [
     0,
     0
    ],
    "pivot": [
     0.5,
     0.5
    ]
   }
  },
  {
   "type": "Vexmoor.OfflineNotiView",
   "fields": {
    "BTN_TryAgain": {
     "ref": "Window/TryAgain"
    },
    "BTN_NoAds": {
     "ref": "Window/NoAds"
    },
    "TMP_Title": {
     "ref": "Window/Ribbon/Title"
    },
    "TMP_Message": {
     "ref": "Window/Message"
    },
    "TMP_TryAgain": {
     "ref": "Window/TryAgain/Caption"
    },
    "TMP_NoAds": {
     "ref": "Window/NoAds/Caption"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Dim",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0,
       0
      ],
      "anchorMax": [
       1,
       1
      ],
      "anchoredPosition": [
       0,
       0
      ],
      "sizeDelta": [
       0,
       0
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
      "color": "#05071bd8",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ]
  },
  {
   "name": "Window",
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
       -10
      ],
      "sizeDelta": [
       500,
       470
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
      "color": "#1d2350",
      "cornerRadius": 36,
      "raycastTarget": true
     }
    }
   ],
   "children": [
    {
     "name": "Ribbon",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0
        ],
        "anchorMax": [
         0.5,
         0
        ],
        "anchoredPosition": [
         0,
         6
        ],
        "sizeDelta": [
         520,
         84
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
        "color": "#ff7f50",
        "cornerRadius": 28,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Shade",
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
           -8
          ],
          "sizeDelta": [
           496,
           10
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
          "color": "#00000030",
          "cornerRadius": 5,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Title",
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
           440,
           70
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
          "text": "No Connection",
          "fontSize": 38,
          "color": "#fff3c4",
          "outline": "#5a1e00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 18,
          "fontSizeMax": 38
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Disc",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0
        ],
        "anchorMax": [
         0.5,
         0
        ],
        "anchoredPosition": [
         0,
         160
        ],
        "sizeDelta": [
         110,
         110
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
        "color": "#ff7f5040",
        "cornerRadius": 55,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Icon",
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
           80,
           80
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
          "sprite": "Sprites/UI/Icons/wifi_off"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Message",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0
        ],
        "anchorMax": [
         0.5,
         0
        ],
        "anchoredPosition": [
         0,
         262
        ],
        "sizeDelta": [
         460,
         84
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
        "text": "Please check your internet connection\nand try again.",
        "fontSize": 24,
        "color": "#ffffff",
        "outline": "#00000000",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 14,
        "fontSizeMax": 24,
        "wordWrap": true
       }
      }
     ]
    },
    {
     "name": "TryAgain",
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
         -118,
         -96.5
        ],
        "sizeDelta": [
         210,
         70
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
        "color": "#3b82f6",
        "cornerRadius": 35,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Caption",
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
           158,
           60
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
          "text": "Try Again",
          "fontSize": 28,
          "color": "#ffffff",
          "outline": "#0b3b66",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 28
         }
        }
       ]
      }
     ]
    },
    {
     "name": "NoAds",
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
         118,
         -96.5
        ],
        "sizeDelta": [
         210,
         70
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
        "color": "#2ecc71",
        "cornerRadius": 35,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Caption",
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
           158,
           60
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
          "text": "Remove Ads",
          "fontSize": 28,
          "color": "#ffffff",
          "outline": "#14532d",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 28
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
