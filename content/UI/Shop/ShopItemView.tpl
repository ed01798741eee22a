{
 "comment": "A shop cell: card looks for owned and not-owned Normal and Special items, the icon, the advertisement tag, the padlock, the coming-soon text, the equipped mark and the roulette's focus frame. Written by tools/ui/make_shop_tpl.py.",
 "name": "ShopItemView",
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
     140,
     128
    ],
    "pivot": [
     0.5,
     0.5
    ]
   }
  },
  {
   "type": "Vexmoor.Shop.UI.ShopItemView",
   "fields": {
    "BTN_Self": {
     "ref": "Body"
    },
    "GO_BG_StyleA": {
     "ref": "Body/BG_StyleA"
    },
    "GO_BG_StyleB": {
     "ref": "Body/BG_StyleB"
    },
    "GO_BG_StyleB_2": {
     "ref": "Body/BG_StyleB_2"
    },
    "GO_BG_NotBuyStyleA": {
     "ref": "Body/BG_NotBuyStyleA"
    },
    "GO_BG_NotBuyStyleB": {
     "ref": "Body/BG_NotBuyStyleB"
    },
    "GO_Selected": {
     "ref": "Body/Selected"
    },
    "GO_AdsCostBox": {
     "ref": "Body/AdsCostBox"
    },
    "IMG_Icon": {
     "ref": "Body/Icon"
    },
    "IMG_LockedStyleA": {
     "ref": "Body/LockedStyleA"
    },
    "IMG_LockedStyleB": {
     "ref": "Body/LockedStyleB"
    },
    "IMG_Focus": {
     "ref": "Body/Focus"
    },
    "TMP_AdsCost": {
     "ref": "Body/AdsCostBox/Cost"
    },
    "TMP_ComingSoon": {
     "ref": "Body/ComingSoon"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Body",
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
      "color": "#00000000",
      "cornerRadius": 20,
      "raycastTarget": true
     }
    },
    {
     "type": "Vexmoor.Platform.Button"
    },
    {
     "type": "Vexmoor.Platform.UIClipAnimator",
     "fields": {
      "trigger": "Pressed",
      "keys": [
       {
        "time": 0,
        "alpha": 1,
        "offset": [
         0,
         0
        ],
        "scale": 1
       },
       {
        "time": 0.12,
        "alpha": 1,
        "offset": [
         0,
         0
        ],
        "scale": 1.2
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
     "name": "Shadow",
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
         5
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
        "color": "#0a0e2a60",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "BG_StyleA",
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
        "color": "#f3f6ff",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Top",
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
           40
          ],
          "sizeDelta": [
           128,
           68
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
          "color": "#dfe8ff",
          "cornerRadius": 16,
          "raycastTarget": false
         }
        }
       ]
      }
     ]
    },
    {
     "name": "BG_StyleB",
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
        "color": "#ffd35a",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Top",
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
           40
          ],
          "sizeDelta": [
           128,
           68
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
          "color": "#fff0b8",
          "cornerRadius": 16,
          "raycastTarget": false
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "BG_StyleB_2",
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
        "color": "#ff9a52",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Top",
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
           40
          ],
          "sizeDelta": [
           128,
           68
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
          "color": "#ffd2a8",
          "cornerRadius": 16,
          "raycastTarget": false
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "BG_NotBuyStyleA",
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
        "color": "#1f2d72",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Top",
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
           40
          ],
          "sizeDelta": [
           128,
           68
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
          "color": "#2a3b8c",
          "cornerRadius": 16,
          "raycastTarget": false
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "BG_NotBuyStyleB",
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
        "color": "#371a66",
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Top",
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
           40
          ],
          "sizeDelta": [
           128,
           68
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
          "color": "#48237f",
          "cornerRadius": 16,
          "raycastTarget": false
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Icon",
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
         62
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
     "name": "LockedStyleA",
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
         -24,
         76
        ],
        "sizeDelta": [
         34,
         34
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
        "color": "#dfe7ff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/Shop/Lock"
       }
      }
     ],
     "active": false
    },
    {
     "name": "LockedStyleB",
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
         -24,
         76
        ],
        "sizeDelta": [
         34,
         34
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
        "color": "#f1ddff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/Shop/Lock"
       }
      }
     ],
     "active": false
    },
    {
     "name": "AdsCostBox",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0,
         0
        ],
        "anchorMax": [
         0,
         0
        ],
        "pivot": [
         0,
         0
        ],
        "anchoredPosition": [
         62,
         64
        ],
        "sizeDelta": [
         72,
         26
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#ffb020",
        "cornerRadius": 13,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Video",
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
           15,
           0
          ],
          "sizeDelta": [
           20,
           20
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
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Shop/Video"
         }
        }
       ]
      },
      {
       "name": "Cost",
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
           48,
           0
          ],
          "sizeDelta": [
           48,
           24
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
          "text": "1/3",
          "fontSize": 18,
          "color": "#10142b",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 10,
          "fontSizeMax": 18
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "ComingSoon",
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
         -6
        ],
        "sizeDelta": [
         124,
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
        "text": "Coming Soon",
        "fontSize": 22,
        "color": "#dfe6ff",
        "outline": "#1b1f3b",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 22,
        "wordWrap": true
       }
      }
     ]
    },
    {
     "name": "Selected",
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
       "name": "Frame",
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
           6,
           6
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
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Shop/Frame"
         }
        }
       ]
      },
      {
       "name": "Check",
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
           -16,
           16
          ],
          "sizeDelta": [
           38,
           38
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
          "sprite": "Sprites/Shop/Check"
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Focus",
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
         22,
         22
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
        "sprite": "Sprites/Shop/Focus"
       }
      }
     ],
     "active": false
    }
   ]
  }
 ]
}
