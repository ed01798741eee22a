{
 "comment": "The developer panel (developer builds only): stage jumps, time away, plain backgrounds, coins, advertisements off, unlock everything, the skin. Written by tools/ui/make_lobby_popups.py.",
 "name": "ChatingView",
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
   "type": "Vexmoor.ChatingView",
   "fields": {
    "CLS_Box": {
     "GO_Self": {
      "ref": "Box"
     },
     "RTF_Self": {
      "ref": "Box"
     },
     "BTN_Close": {
      "ref": "Box/Close"
     },
     "BTN_BgToBlack": {
      "ref": "Box/BgToBlack"
     },
     "BTN_BgToGreen": {
      "ref": "Box/BgToGreen"
     },
     "BTN_GetHugeCoin": {
      "ref": "Box/GetHugeCoin"
     },
     "BTN_DisableAds": {
      "ref": "Box/DisableAds"
     },
     "BTN_UnlockAllSkins": {
      "ref": "Box/UnlockAllSkins"
     },
     "BTN_UnlockAllWeapons": {
      "ref": "Box/UnlockAllWeapons"
     },
     "BTN_GotoStage": {
      "ref": "Box/GotoStage"
     },
     "BTN_ChangeOfflineMinute": {
      "ref": "Box/ChangeOfflineMinute"
     },
     "TDD_CharacterSkin": {
      "ref": "Box/Skin"
     },
     "TIF_Stage": {
      "ref": "Box/StageField"
     },
     "TIF_OfflineMinute": {
      "ref": "Box/MinuteField"
     }
    },
    "BTN_OnOffMenu": {
     "ref": "OnOff"
    },
    "BTN_PrevStage": {
     "ref": "Prev"
    },
    "BTN_NextStage": {
     "ref": "Next"
    },
    "GO_dimd": {
     "ref": "Dim"
    },
    "_prevSkin": {
     "ref": "Box/PrevSkin"
    },
    "_nextSkin": {
     "ref": "Box/NextSkin"
    }
   }
  }
 ],
 "children": [
  {
   "name": "OnOff",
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
       56,
       128
      ],
      "sizeDelta": [
       76,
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
      "color": "#6c5ce7e0",
      "cornerRadius": 14,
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
         70,
         38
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
        "text": "DEV",
        "fontSize": 22,
        "color": "#ffffff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Prev",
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
       410,
       128
      ],
      "sizeDelta": [
       44,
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
      "color": "#6c5ce7e0",
      "cornerRadius": 14,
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
         40,
         38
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
        "text": "<",
        "fontSize": 26,
        "color": "#ffffff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Next",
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
       460,
       128
      ],
      "sizeDelta": [
       44,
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
      "color": "#6c5ce7e0",
      "cornerRadius": 14,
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
         40,
         38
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
        "text": ">",
        "fontSize": 26,
        "color": "#ffffff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    }
   ]
  },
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
      "color": "#000000a0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ],
   "active": false
  },
  {
   "name": "Box",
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
       500,
       800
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
      "color": "#141938",
      "cornerRadius": 28,
      "raycastTarget": true
     }
    }
   ],
   "children": [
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
         44
        ],
        "sizeDelta": [
         400,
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
        "text": "Developer",
        "fontSize": 34,
        "color": "#ffd23f",
        "outline": "#00000000",
        "alignment": "Center"
       }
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
         44
        ],
        "sizeDelta": [
         56,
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
        "color": "#ff4757",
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
     "name": "BgToBlack",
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
         -112,
         118
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#3b4275",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "Black sky",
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
     ]
    },
    {
     "name": "BgToGreen",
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
         112,
         118
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#3b4275",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "Green sky",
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
     ]
    },
    {
     "name": "GetHugeCoin",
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
         -112,
         190
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#b7791f",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "999,999,999 coins",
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
     ]
    },
    {
     "name": "DisableAds",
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
         112,
         190
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#3b4275",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "Ads off",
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
     ]
    },
    {
     "name": "UnlockAllSkins",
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
         -112,
         262
        ],
        "sizeDelta": [
         210,
         60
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
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "All skins",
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
     ]
    },
    {
     "name": "UnlockAllWeapons",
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
         112,
         262
        ],
        "sizeDelta": [
         210,
         60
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
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "All weapons",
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
     ]
    },
    {
     "name": "StageCaption",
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
         326
        ],
        "sizeDelta": [
         440,
         30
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
        "text": "Go to stage",
        "fontSize": 22,
        "color": "#aab4ff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    },
    {
     "name": "StageField",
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
         -112,
         370
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#0b0e1c",
        "cornerRadius": 12,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.InputField",
       "fields": {
        "textComponent": {
         "ref": "Box/StageField/Text"
        },
        "placeholder": {
         "ref": "Box/StageField/Placeholder"
        },
        "characterLimit": 9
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
           190,
           52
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
          "text": "",
          "fontSize": 26,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center"
         }
        }
       ]
      },
      {
       "name": "Placeholder",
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
           190,
           52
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
          "text": "stage",
          "fontSize": 22,
          "color": "#7f8ab8",
          "outline": "#00000000",
          "alignment": "Center"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "GotoStage",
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
         112,
         370
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#2e8b57",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "Go",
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
     ]
    },
    {
     "name": "MinuteCaption",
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
         434
        ],
        "sizeDelta": [
         440,
         30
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
        "text": "Away for minutes (next start)",
        "fontSize": 22,
        "color": "#aab4ff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    },
    {
     "name": "MinuteField",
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
         -112,
         478
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#0b0e1c",
        "cornerRadius": 12,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.InputField",
       "fields": {
        "textComponent": {
         "ref": "Box/MinuteField/Text"
        },
        "placeholder": {
         "ref": "Box/MinuteField/Placeholder"
        },
        "characterLimit": 9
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
           190,
           52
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
          "text": "",
          "fontSize": 26,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center"
         }
        }
       ]
      },
      {
       "name": "Placeholder",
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
           190,
           52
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
          "text": "minutes",
          "fontSize": 22,
          "color": "#7f8ab8",
          "outline": "#00000000",
          "alignment": "Center"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "ChangeOfflineMinute",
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
         112,
         478
        ],
        "sizeDelta": [
         210,
         60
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
        "color": "#2e8b57",
        "cornerRadius": 14,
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
           200,
           54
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
          "text": "Set",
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
     ]
    },
    {
     "name": "Keys",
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
         562
        ],
        "sizeDelta": [
         470,
         78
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
        "text": "F1 this panel  F3 online check  F4 sound  F5 music\nF6 language  F7 reward ad  F8 interstitial\nF9 review  F10 privacy  F11 banner",
        "fontSize": 16,
        "color": "#7f8ab8",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    },
    {
     "name": "SkinCaption",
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
         648
        ],
        "sizeDelta": [
         440,
         30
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
        "text": "Skin",
        "fontSize": 22,
        "color": "#aab4ff",
        "outline": "#00000000",
        "alignment": "Center"
       }
      }
     ]
    },
    {
     "name": "Skin",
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
         700
        ],
        "sizeDelta": [
         320,
         60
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
        "color": "#0b0e1c",
        "cornerRadius": 12,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Dropdown",
       "fields": {
        "captionText": {
         "ref": "Box/Skin/Caption"
        },
        "itemHeight": 20,
        "fontSize": 16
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
           -14,
           0
          ],
          "sizeDelta": [
           270,
           52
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
          "text": "",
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
           -26,
           0
          ],
          "sizeDelta": [
           24,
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
          "color": "#aab4ff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Icons/chevron"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "PrevSkin",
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
         -200,
         700
        ],
        "sizeDelta": [
         60,
         60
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
        "color": "#3b4275",
        "cornerRadius": 14,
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
           50,
           54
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
          "text": "<",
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
     ]
    },
    {
     "name": "NextSkin",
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
         200,
         700
        ],
        "sizeDelta": [
         60,
         60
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
        "color": "#3b4275",
        "cornerRadius": 14,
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
           50,
           54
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
          "text": ">",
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
     ]
    }
   ],
   "active": false
  }
 ]
}
