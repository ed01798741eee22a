{
 "comment": "The trial keep-it screen. Written by tools/ui/make_rewards_tpl.py.",
 "name": "TrialRewardView",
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
   "type": "Vexmoor.TrialReward.UI.TrialRewardView",
   "fields": {
    "BTN_KeepIt": {
     "ref": "KeepIt"
    },
    "BTN_NextLevel": {
     "ref": "NextLevel"
    },
    "BTN_NoThanks": {
     "ref": "NoThanks"
    },
    "TMP_Title": {
     "ref": "Title"
    },
    "TMP_KeepIt": {
     "ref": "KeepIt/Caption"
    },
    "TMP_AdCount": {
     "ref": "KeepIt/Count/Text"
    },
    "TMP_NextLevel": {
     "ref": "NextLevel/Caption"
    },
    "TMP_NoThanks": {
     "ref": "NoThanks/Caption"
    },
    "TMP_HaveIt": {
     "ref": "HaveIt"
    },
    "_showcase": {
     "ref": "Showcase"
    },
    "_trialTag": {
     "ref": "Showcase/Tag/Text"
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
     "name": "Tag",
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
         82,
         40
        ],
        "sizeDelta": [
         120,
         40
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
        "cornerRadius": 20,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Text",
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
           110,
           36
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
          "text": "TRIAL",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#14532d",
          "alignment": "Center"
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
        "color": "#7ee8ff",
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
      "color": "#1fb5d6",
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
      "text": "Enjoyed the trial?",
      "fontSize": 40,
      "color": "#ffffff",
      "outline": "#0b4a5a",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 16,
      "fontSizeMax": 40
     }
    }
   ]
  },
  {
   "name": "KeepIt",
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
       770
      ],
      "sizeDelta": [
       360,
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
      "color": "#2ecc71",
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
         48,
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
         -8,
         0
        ],
        "sizeDelta": [
         150,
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
        "text": "Keep It",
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
    },
    {
     "name": "Count",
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
         -52,
         0
        ],
        "sizeDelta": [
         78,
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
        "color": "#14532dcc",
        "cornerRadius": 22,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Text",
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
           74,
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
          "text": "0/1",
          "fontSize": 26,
          "color": "#fff3c4",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 26
         }
        }
       ]
      }
     ]
    }
   ]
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
       866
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
   ]
  },
  {
   "name": "HaveIt",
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
       764
      ],
      "sizeDelta": [
       440,
       64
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
      "text": "It's yours!",
      "fontSize": 46,
      "color": "#ffe27a",
      "outline": "#3a2a00",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 18,
      "fontSizeMax": 46
     }
    }
   ],
   "active": false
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
       846
      ],
      "sizeDelta": [
       300,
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
      "color": "#3b6fe6",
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
  }
 ]
}
