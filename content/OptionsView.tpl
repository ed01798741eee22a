{
 "comment": "The options popup: vibration, sound and high-graphics switches, the language list, the follow-us links and the privacy policy. Loaded by name and destroyed on close. Written by tools/ui/make_lobby_popups.py.",
 "name": "OptionsView",
 "components": [
  {
   "type": "Vexmoor.Platform.Canvas",
   "fields": {
    "sortOrder": 100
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
   "type": "Vexmoor.OptionsView",
   "fields": {
    "LIST_CLS_OptionToggle": [
     {
      "GO_Self": {
       "ref": "Window/Rows/Row0"
      },
      "RTF_Self": {
       "ref": "Window/Rows/Row0"
      },
      "BTN_Toggle": {
       "ref": "Window/Rows/Row0"
      },
      "GO_Icon_Off": {
       "ref": "Window/Rows/Row0/IconOff"
      },
      "GO_Icon_On": {
       "ref": "Window/Rows/Row0/IconOn"
      },
      "GO_Bg_Off": {
       "ref": "Window/Rows/Row0/BgOff"
      },
      "GO_Bg_On": {
       "ref": "Window/Rows/Row0/BgOn"
      },
      "GO_Toggle_Off": {
       "ref": "Window/Rows/Row0/KnobOff"
      },
      "GO_Toggle_On": {
       "ref": "Window/Rows/Row0/KnobOn"
      },
      "TMP_Caption": {
       "ref": "Window/Rows/Row0/Caption"
      }
     },
     {
      "GO_Self": {
       "ref": "Window/Rows/Row1"
      },
      "RTF_Self": {
       "ref": "Window/Rows/Row1"
      },
      "BTN_Toggle": {
       "ref": "Window/Rows/Row1"
      },
      "GO_Icon_Off": {
       "ref": "Window/Rows/Row1/IconOff"
      },
      "GO_Icon_On": {
       "ref": "Window/Rows/Row1/IconOn"
      },
      "GO_Bg_Off": {
       "ref": "Window/Rows/Row1/BgOff"
      },
      "GO_Bg_On": {
       "ref": "Window/Rows/Row1/BgOn"
      },
      "GO_Toggle_Off": {
       "ref": "Window/Rows/Row1/KnobOff"
      },
      "GO_Toggle_On": {
       "ref": "Window/Rows/Row1/KnobOn"
      },
      "TMP_Caption": {
       "ref": "Window/Rows/Row1/Caption"
      }
     },
     {
      "GO_Self": {
       "ref": "Window/Rows/Row2"
      },
      "RTF_Self": {
       "ref": "Window/Rows/Row2"
      },
      "BTN_Toggle": {
       "ref": "Window/Rows/Row2"
      },
      "GO_Icon_Off": {
       "ref": "Window/Rows/Row2/IconOff"
      },
      "GO_Icon_On": {
       "ref": "Window/Rows/Row2/IconOn"
      },
      "GO_Bg_Off": {
       "ref": "Window/Rows/Row2/BgOff"
      },
      "GO_Bg_On": {
       "ref": "Window/Rows/Row2/BgOn"
      },
      "GO_Toggle_Off": {
       "ref": "Window/Rows/Row2/KnobOff"
      },
      "GO_Toggle_On": {
       "ref": "Window/Rows/Row2/KnobOn"
      },
      "TMP_Caption": {
       "ref": "Window/Rows/Row2/Caption"
      }
     }
    ],
    "BTN_Close": {
     "ref": "Window/Close"
    },
    "BTN_Instagram": {
     "ref": "Window/Instagram"
    },
    "BTN_Tiktok": {
     "ref": "Window/Tiktok"
    },
    "BTN_Youtube": {
     "ref": "Window/Youtube"
    },
    "BTN_RestorePurchases": {
     "ref": "Window/Restore"
    },
    "BTN_Information": {
     "ref": "Window/Information"
    },
    "GO_line": {
     "ref": "Window/Line"
    },
    "RTF_contents": {
     "ref": "Window"
    },
    "TMP_Title": {
     "ref": "Window/Ribbon/Title"
    },
    "TMP_FollowUs": {
     "ref": "Window/FollowUs"
    },
    "TMP_RestorePurchases": {
     "ref": "Window/Restore/Caption"
    },
    "TMP_Information": {
     "ref": "Window/Information/Caption"
    },
    "TDD_Language": {
     "ref": "Window/Language/List"
    },
    "_ac_button": "Sounds/SFX/sfx_touchButton"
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
      "color": "#05071099",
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
       460,
       760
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
    },
    {
     "type": "Vexmoor.Platform.CanvasGroup"
    },
    {
     "type": "Vexmoor.Platform.UIClipAnimator",
     "fields": {
      "trigger": "show",
      "unscaledTime": true,
      "keys": [
       {
        "time": 0,
        "alpha": 0,
        "offset": [
         0,
         40
        ],
        "scale": 0.7
       },
       {
        "time": 0.18,
        "alpha": 1,
        "offset": [
         0,
         -4
        ],
        "scale": 1.05
       },
       {
        "time": 0.3,
        "alpha": 1,
        "offset": [
         0,
         0
        ],
        "scale": 1
       }
      ]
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
         480,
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
        "color": "#3b82f6",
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
           456,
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
           320,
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
          "text": "Settings",
          "fontSize": 40,
          "color": "#fff3c4",
          "outline": "#0b3b66",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 20,
          "fontSizeMax": 40
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Close",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         1,
         0
        ],
        "anchorMax": [
         1,
         0
        ],
        "anchoredPosition": [
         -44,
         6
        ],
        "sizeDelta": [
         64,
         64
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
        "color": "#ff4757",
        "cornerRadius": 32,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "X",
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
           32,
           32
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
          "sprite": "Sprites/UI/Icons/close"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Rows",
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
      }
     ],
     "children": [
      {
       "name": "Row0",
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
           150
          ],
          "sizeDelta": [
           400,
           78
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
          "color": "#2a3170",
          "cornerRadius": 22,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Button"
        }
       ],
       "children": [
        {
         "name": "IconOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#ffd23f",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/vibrate"
           }
          }
         ]
        },
        {
         "name": "IconOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#7f8ab8",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/vibrate_off"
           }
          }
         ],
         "active": false
        },
        {
         "name": "Caption",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             170,
             0
            ],
            "sizeDelta": [
             190,
             50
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
            "text": "Vibration",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#00000000",
            "alignment": "Left",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 28
           }
          }
         ]
        },
        {
         "name": "BgOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "BgOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "color": "#4b5280",
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        },
        {
         "name": "KnobOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -38,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "KnobOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -86,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "color": "#c8cde8",
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        }
       ]
      },
      {
       "name": "Row1",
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
           240
          ],
          "sizeDelta": [
           400,
           78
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
          "color": "#2a3170",
          "cornerRadius": 22,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Button"
        }
       ],
       "children": [
        {
         "name": "IconOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#ffd23f",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/sound"
           }
          }
         ]
        },
        {
         "name": "IconOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#7f8ab8",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/sound_off"
           }
          }
         ],
         "active": false
        },
        {
         "name": "Caption",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             170,
             0
            ],
            "sizeDelta": [
             190,
             50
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
            "text": "Sound",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#00000000",
            "alignment": "Left",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 28
           }
          }
         ]
        },
        {
         "name": "BgOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "BgOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "color": "#4b5280",
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        },
        {
         "name": "KnobOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -38,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "KnobOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -86,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "color": "#c8cde8",
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        }
       ]
      },
      {
       "name": "Row2",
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
           330
          ],
          "sizeDelta": [
           400,
           78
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
          "color": "#2a3170",
          "cornerRadius": 22,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Button"
        }
       ],
       "children": [
        {
         "name": "IconOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#ffd23f",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/sparkle"
           }
          }
         ]
        },
        {
         "name": "IconOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             44,
             0
            ],
            "sizeDelta": [
             46,
             46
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
            "color": "#7f8ab8",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/sparkle"
           }
          }
         ],
         "active": false
        },
        {
         "name": "Caption",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             170,
             0
            ],
            "sizeDelta": [
             190,
             50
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
            "text": "High Graphics",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#00000000",
            "alignment": "Left",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 28
           }
          }
         ]
        },
        {
         "name": "BgOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "BgOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -62,
             0
            ],
            "sizeDelta": [
             96,
             50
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
            "color": "#4b5280",
            "cornerRadius": 25,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        },
        {
         "name": "KnobOn",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -38,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "KnobOff",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -86,
             0
            ],
            "sizeDelta": [
             42,
             42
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
            "color": "#c8cde8",
            "cornerRadius": 21,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        }
       ]
      }
     ]
    },
    {
     "name": "Language",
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
         420
        ],
        "sizeDelta": [
         400,
         78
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
        "color": "#2a3170",
        "cornerRadius": 22,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Globe",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0,
           0.5
          ],
          "anchorMax": [
           0,
           0.5
          ],
          "anchoredPosition": [
           44,
           0
          ],
          "sizeDelta": [
           46,
           46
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
          "color": "#55e6c1",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Icons/globe"
         }
        }
       ]
      },
      {
       "name": "List",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           1,
           0.5
          ],
          "anchorMax": [
           1,
           0.5
          ],
          "anchoredPosition": [
           -140,
           0
          ],
          "sizeDelta": [
           260,
           58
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
          "color": "#10142b",
          "cornerRadius": 16,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Dropdown",
         "fields": {
          "captionText": {
           "ref": "Window/Language/List/Caption"
          },
          "itemHeight": 58,
          "fontSize": 28,
          "listColor": "#10142b"
         }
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
             -18,
             0
            ],
            "sizeDelta": [
             200,
             50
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
            "text": "English",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#00000000",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 28
           }
          }
         ]
        },
        {
         "name": "Arrow",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             1,
             0.5
            ],
            "anchorMax": [
             1,
             0.5
            ],
            "anchoredPosition": [
             -28,
             0
            ],
            "sizeDelta": [
             28,
             28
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
            "color": "#aab4ff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/chevron"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "Line",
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
         486
        ],
        "sizeDelta": [
         380,
         3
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
        "color": "#ffffff26",
        "cornerRadius": 1,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "FollowUs",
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
         520
        ],
        "sizeDelta": [
         380,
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
        "text": "Follow Us",
        "fontSize": 28,
        "color": "#aab4ff",
        "outline": "#00000000",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 14,
        "fontSizeMax": 28
       }
      }
     ]
    },
    {
     "name": "Youtube",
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
         -120,
         584
        ],
        "sizeDelta": [
         84,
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
        "color": "#ff3b30",
        "cornerRadius": 42,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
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
           46,
           46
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
          "sprite": "Sprites/UI/Icons/play"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Instagram",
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
         584
        ],
        "sizeDelta": [
         84,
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
        "color": "#d6249f",
        "cornerRadius": 42,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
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
           46,
           46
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
          "sprite": "Sprites/UI/Icons/camera"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Tiktok",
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
         120,
         584
        ],
        "sizeDelta": [
         84,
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
        "color": "#111111",
        "cornerRadius": 42,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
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
           46,
           46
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
          "sprite": "Sprites/UI/Icons/note"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Restore",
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
         676
        ],
        "sizeDelta": [
         300,
         56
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
        "color": "#10142bf0",
        "cornerRadius": 28,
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
           290,
           50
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
          "text": "Restore Purchases",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 24
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Information",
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
         690
        ],
        "sizeDelta": [
         300,
         56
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
        "color": "#10142b90",
        "cornerRadius": 28,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Shield",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0,
           0.5
          ],
          "anchorMax": [
           0,
           0.5
          ],
          "anchoredPosition": [
           34,
           0
          ],
          "sizeDelta": [
           30,
           30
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
          "color": "#aab4ff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Icons/shield"
         }
        }
       ]
      },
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
           14,
           0
          ],
          "sizeDelta": [
           220,
           50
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
          "text": "Privacy Policy",
          "fontSize": 24,
          "color": "#dfe6e9",
          "outline": "#00000000",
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
