{
 "comment": "The shadow-reward screen. Written by tools/ui/make_rewards_tpl.py.",
 "name": "ShadowRewardView",
 "active": false,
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
   "type": "Vexmoor.ShadowReward.UI.ShadowRewardView",
   "fields": {
    "BTN_NextLevel": {
     "ref": "NextLevel"
    },
    "BTN_GetIt": {
     "ref": "GetIt"
    },
    "BTN_MorePercent": {
     "ref": "Balloon/More"
    },
    "BTN_NoThanks": {
     "ref": "NoThanks"
    },
    "GO_Balloon": {
     "ref": "Balloon"
    },
    "RTF_SkinMask": {
     "ref": "Showcase/Mask"
    },
    "TMP_Title": {
     "ref": "Title"
    },
    "TMP_NextLevel": {
     "ref": "NextLevel/Caption"
    },
    "TMP_GetIt": {
     "ref": "GetIt/Caption"
    },
    "TMP_Percent": {
     "ref": "Percent"
    },
    "TMP_MorePercent": {
     "ref": "Balloon/More/Caption"
    },
    "TMP_NoThanks": {
     "ref": "NoThanks/Caption"
    },
    "_showcase": {
     "ref": "Showcase"
    }
   }
  }
 ],
 "children": [
  {
   "name": "DimTop",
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
      "anchoredPosition": [
       0,
       0
      ],
      "sizeDelta": [
       540,
       218.96
      ],
      "pivot": [
       0,
       0
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#070b1ef0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ]
  },
  {
   "name": "DimBottom",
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
      "anchoredPosition": [
       0,
       645.04
      ],
      "sizeDelta": [
       540,
       314.96
      ],
      "pivot": [
       0,
       0
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#070b1ef0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ]
  },
  {
   "name": "DimLeft",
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
      "anchoredPosition": [
       0,
       216.96
      ],
      "sizeDelta": [
       78.8,
       430.08
      ],
      "pivot": [
       0,
       0
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#070b1ef0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ]
  },
  {
   "name": "DimRight",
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
      "anchoredPosition": [
       461.2,
       216.96
      ],
      "sizeDelta": [
       78.8,
       430.08
      ],
      "pivot": [
       0,
       0
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#070b1ef0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ]
  },
  {
   "name": "Showcase",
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
       432
      ],
      "sizeDelta": [
       460,
       512
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    }
   ],
   "scale": 0.84,
   "children": [
    {
     "name": "Mask",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0,
         1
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
         1
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Tint",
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
          "color": "#ffe27a0c",
          "cornerRadius": 0,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Edge",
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
           0
          ],
          "anchoredPosition": [
           0,
           0
          ],
          "sizeDelta": [
           -24,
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
          "color": "#fff1a8e0",
          "cornerRadius": 3,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "EdgeGlow",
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
           0
          ],
          "anchoredPosition": [
           0,
           0
          ],
          "sizeDelta": [
           -24,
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
          "color": "#ffe27a30",
          "cornerRadius": 11,
          "raycastTarget": false
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Corners",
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
        "color": "#070b1ef0",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/Rewards/ShowcaseCorners"
       }
      }
     ]
    },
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
        "color": "#ffd84a",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/Rewards/Showcase"
       }
      }
     ]
    }
   ]
  },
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
       150
      ],
      "sizeDelta": [
       420,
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
      "color": "#7d5fff",
      "cornerRadius": 30,
      "raycastTarget": false
     }
    }
   ],
   "children": [
    {
     "name": "EndL",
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
         -14,
         12
        ],
        "sizeDelta": [
         46,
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
        "color": "#00000040",
        "cornerRadius": 14,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "EndR",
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
         14,
         12
        ],
        "sizeDelta": [
         46,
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
        "color": "#00000040",
        "cornerRadius": 14,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "Shine",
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
         12
        ],
        "sizeDelta": [
         360,
         8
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
        "color": "#ffffff50",
        "cornerRadius": 4,
        "raycastTarget": false
       }
      }
     ]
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
       370,
       66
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
      "text": "New Item!",
      "fontSize": 44,
      "color": "#fff6d5",
      "outline": "#2c1a6b",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 18,
      "fontSizeMax": 44
     }
    }
   ]
  },
  {
   "name": "Percent",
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
       320,
       72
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
      "text": "0%",
      "fontSize": 62,
      "color": "#ffe27a",
      "outline": "#3a2a00",
      "alignment": "Center"
     }
    }
   ]
  },
  {
   "name": "NextLevel",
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
       806
      ],
      "sizeDelta": [
       300,
       72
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
      "color": "#3b6fe6",
      "cornerRadius": 36,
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
         280,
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
        "text": "Next Stage",
        "fontSize": 32,
        "color": "#ffffff",
        "outline": "#162a66",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 14,
        "fontSizeMax": 32
       }
      }
     ]
    }
   ],
   "active": false
  },
  {
   "name": "GetIt",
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
       806
      ],
      "sizeDelta": [
       340,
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
      "color": "#2ecc71",
      "cornerRadius": 39,
      "raycastTarget": true
     }
    },
    {
     "type": "Vexmoor.Platform.Button"
    }
   ],
   "children": [
    {
     "name": "Ad",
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
         46,
         0
        ],
        "sizeDelta": [
         48,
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
        "color": "#10142b",
        "cornerRadius": 8,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Glyph",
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
           34,
           24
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
          "sprite": "Sprites/Shop/Video",
          "preserveAspect": true
         }
        }
       ]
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
         22,
         0
        ],
        "sizeDelta": [
         230,
         62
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
        "text": "Get It",
        "fontSize": 34,
        "color": "#ffffff",
        "outline": "#14532d",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 14,
        "fontSizeMax": 34
       }
      }
     ]
    }
   ],
   "active": false
  },
  {
   "name": "NoThanks",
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
       874
      ],
      "sizeDelta": [
       260,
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
      "color": "#00000000",
      "cornerRadius": 0,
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
         250,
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
        "text": "No, thanks",
        "fontSize": 26,
        "color": "#b8c2f0",
        "outline": "#1b1f3b",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 26
       }
      }
     ]
    }
   ],
   "active": false
  },
  {
   "name": "Balloon",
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
       176,
       582
      ],
      "sizeDelta": [
       148,
       100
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
     "name": "Tail",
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
         -44,
         46
        ],
        "sizeDelta": [
         26,
         26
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
        "color": "#ee8500",
        "cornerRadius": 6,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "More",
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
        "color": "#ee8500",
        "cornerRadius": 30,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.Platform.UIClipAnimator",
       "fields": {
        "trigger": "",
        "keys": [
         {
          "time": 0,
          "alpha": 1,
          "offset": [
           0,
           0
          ],
          "scale": 1.0
         },
         {
          "time": 0.35,
          "alpha": 1,
          "offset": [
           0,
           -6
          ],
          "scale": 1.06
         },
         {
          "time": 0.7,
          "alpha": 1,
          "offset": [
           0,
           0
          ],
          "scale": 1.0
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Shine",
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
           10
          ],
          "sizeDelta": [
           100,
           8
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
          "color": "#ffffff50",
          "cornerRadius": 4,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Ad",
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
           -24
          ],
          "sizeDelta": [
           44,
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
          "color": "#10142b",
          "cornerRadius": 8,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Glyph",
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
             30,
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/Shop/Video",
            "preserveAspect": true
           }
          }
         ]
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
           0,
           16
          ],
          "sizeDelta": [
           90,
           48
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
          "text": "+30%",
          "fontSize": 32,
          "color": "#fff6d5",
          "outline": "#6b2f00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 32
         }
        }
       ]
      }
     ]
    }
   ],
   "active": false
  }
 ]
}
