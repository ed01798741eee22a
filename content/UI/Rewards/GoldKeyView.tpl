{
 "comment": "The gold-key chest screen. Written by tools/ui/make_rewards_tpl.py.",
 "name": "GoldKeyView",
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
   "type": "Vexmoor.Platform.UIImage",
   "fields": {
    "color": "#070b1ef0",
    "cornerRadius": 0,
    "raycastTarget": true
   }
  },
  {
   "type": "Vexmoor.GoldKeyReward.UI.GoldKeyView",
   "fields": {
    "CLS_BestPrizeWeapon": {
     "GO_Self": {
      "ref": "Prize/Weapon"
     },
     "RTF_Self": {
      "ref": "Prize/Weapon"
     },
     "IMG_WeaponIcon": {
      "ref": "Prize/Weapon/Icon"
     }
    },
    "CLS_BossTicket": {
     "GO_Self": {
      "ref": "Prize/Ticket"
     },
     "RTF_Self": {
      "ref": "Prize/Ticket"
     },
     "TMP_TicketAmount": {
      "ref": "Prize/Ticket/Amount"
     }
    },
    "BTN_GetMoreKeys": {
     "ref": "GetMoreKeys"
    },
    "BTN_NoThanks": {
     "ref": "NoThanks"
    },
    "GO_keys": {
     "ref": "Keys"
    },
    "TMP_Title": {
     "ref": "Title"
    },
    "TMP_TapchooseToOpen": {
     "ref": "Tap"
    },
    "TMP_GetMoreKeysCaption": {
     "ref": "GetMoreKeys/Caption"
    },
    "TMP_NoThanksCaption": {
     "ref": "NoThanks/Caption"
    },
    "TMP_Coin": {
     "ref": "CoinSlot/CoinHud/Frame/Coin"
    },
    "TMP_FXCoin": {
     "ref": "CoinSlot/CoinHud/Frame/FXCoin"
    },
    "_chestItemViews": [
     {
      "ref": "Grid/Chest0"
     },
     {
      "ref": "Grid/Chest1"
     },
     {
      "ref": "Grid/Chest2"
     },
     {
      "ref": "Grid/Chest3"
     },
     {
      "ref": "Grid/Chest4"
     },
     {
      "ref": "Grid/Chest5"
     },
     {
      "ref": "Grid/Chest6"
     },
     {
      "ref": "Grid/Chest7"
     },
     {
      "ref": "Grid/Chest8"
     }
    ],
    "_keyItemViews": [
     {
      "ref": "Keys/Key0"
     },
     {
      "ref": "Keys/Key1"
     },
     {
      "ref": "Keys/Key2"
     }
    ],
    "_coinHud": {
     "ref": "CoinSlot/CoinHud"
    },
    "_bestPrizeLabel": {
     "ref": "Prize/Label"
    },
    "_weaponFallbackIcon": "Sprites/Rewards/Weapon",
    "_openSound": "Sounds/SFX/diaSFX",
    "_prizeSound": "Sounds/SFX/sfx_resultAndGetGem"
   }
  }
 ],
 "children": [
  {
   "name": "Rays",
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
       248
      ],
      "sizeDelta": [
       420,
       420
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
      "color": "#ffffffa0",
      "cornerRadius": 0,
      "raycastTarget": false,
      "sprite": "Sprites/Rewards/Rays"
     }
    },
    {
     "type": "Vexmoor.RotateOverTime",
     "fields": {
      "rotationDirection": [
       0,
       0,
       10
      ]
     }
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
       140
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
      "color": "#ee8500",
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
       140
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
      "text": "Bonus Chests",
      "fontSize": 44,
      "color": "#fff6d5",
      "outline": "#6b2f00",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 18,
      "fontSizeMax": 44
     }
    }
   ]
  },
  {
   "name": "Prize",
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
       248
      ],
      "sizeDelta": [
       360,
       116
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
      "color": "#ffcf3a",
      "cornerRadius": 28,
      "raycastTarget": false
     }
    }
   ],
   "children": [
    {
     "name": "Inner",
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
         -8,
         -8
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
        "color": "#18214f",
        "cornerRadius": 24,
        "raycastTarget": false
       }
      }
     ]
    },
    {
     "name": "Label",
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
         -40
        ],
        "sizeDelta": [
         300,
         28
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
        "text": "Best prize",
        "fontSize": 22,
        "color": "#ffd84a",
        "outline": "#00000000",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 22
       }
      }
     ]
    },
    {
     "name": "Weapon",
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
         360,
         116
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
       "name": "Plate",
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
           76,
           76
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
          "color": "#4a5fb8",
          "cornerRadius": 38,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Glow",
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
             68,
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
            "color": "#8fa6ff60",
            "cornerRadius": 34,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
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
           16
          ],
          "sizeDelta": [
           68,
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/Weapon",
          "preserveAspect": true
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Ticket",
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
         360,
         116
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
           -60,
           12
          ],
          "sizeDelta": [
           96,
           63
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
          "sprite": "Sprites/Rewards/Ticket",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Amount",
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
           50,
           12
          ],
          "sizeDelta": [
           120,
           56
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
          "text": "x3",
          "fontSize": 44,
          "color": "#ffe27a",
          "outline": "#3a2a00",
          "alignment": "Center"
         }
        }
       ]
      }
     ],
     "active": false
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
       346
      ],
      "sizeDelta": [
       260,
       80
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
     "name": "Key0",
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
         -76,
         0
        ],
        "sizeDelta": [
         44,
         74
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.KeyItemView",
       "fields": {
        "IMG_iconOff": {
         "ref": "Keys/Key0/Off"
        },
        "IMG_iconOn": {
         "ref": "Keys/Key0/On"
        }
       }
      }
     ],
     "children": [
      {
       "name": "Off",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOff",
          "preserveAspect": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "On",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOn",
          "preserveAspect": true
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Key1",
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
         44,
         74
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.KeyItemView",
       "fields": {
        "IMG_iconOff": {
         "ref": "Keys/Key1/Off"
        },
        "IMG_iconOn": {
         "ref": "Keys/Key1/On"
        }
       }
      }
     ],
     "children": [
      {
       "name": "Off",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOff",
          "preserveAspect": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "On",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOn",
          "preserveAspect": true
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Key2",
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
         76,
         0
        ],
        "sizeDelta": [
         44,
         74
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.KeyItemView",
       "fields": {
        "IMG_iconOff": {
         "ref": "Keys/Key2/Off"
        },
        "IMG_iconOn": {
         "ref": "Keys/Key2/On"
        }
       }
      }
     ],
     "children": [
      {
       "name": "Off",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOff",
          "preserveAspect": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "On",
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Rewards/KeyOn",
          "preserveAspect": true
         }
        }
       ]
      }
     ]
    }
   ]
  },
  {
   "name": "Grid",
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
       570
      ],
      "sizeDelta": [
       486,
       366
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
     "name": "Chest0",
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
         -162,
         -122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest0/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest0/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest0/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest0/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest0/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest0/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest0/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest0"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest0/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest0"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest0/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest0/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest0/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest1",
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
         -122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest1/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest1/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest1/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest1/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest1/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest1/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest1/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest1"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest1/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest1"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest1/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest1/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest1/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest2",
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
         162,
         -122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest2/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest2/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest2/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest2/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest2/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest2/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest2/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest2"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest2/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest2"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest2/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest2/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest2/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest3",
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
         -162,
         0
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest3/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest3/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest3/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest3/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest3/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest3/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest3/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest3"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest3/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest3"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest3/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest3/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest3/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest4",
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
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest4/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest4/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest4/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest4/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest4/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest4/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest4/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest4"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest4/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest4"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest4/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest4/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest4/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest5",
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
         162,
         0
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest5/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest5/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest5/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest5/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest5/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest5/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest5/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest5"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest5/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest5"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest5/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest5/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest5/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest6",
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
         -162,
         122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest6/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest6/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest6/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest6/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest6/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest6/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest6/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest6"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest6/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest6"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest6/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest6/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest6/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest7",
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
         122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest7/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest7/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest7/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest7/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest7/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest7/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest7/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest7"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest7/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest7"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest7/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest7/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest7/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Chest8",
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
         162,
         122
        ],
        "sizeDelta": [
         150,
         116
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
        "color": "#ffffff12",
        "cornerRadius": 22,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      },
      {
       "type": "Vexmoor.GoldKeyReward.UI.ChestItemView",
       "fields": {
        "CLS_Unlock": {
         "GO_Self": {
          "ref": "Grid/Chest8/Unlock"
         },
         "RTF_Self": {
          "ref": "Grid/Chest8/Unlock"
         },
         "GO_RewardCoin": {
          "ref": "Grid/Chest8/Unlock/Reward/Coin"
         },
         "GO_BossTicket": {
          "ref": "Grid/Chest8/Unlock/Reward/Ticket"
         },
         "IMG_WeaponIcon": {
          "ref": "Grid/Chest8/Unlock/Reward/Weapon"
         },
         "TMP_RewardAmount": {
          "ref": "Grid/Chest8/Unlock/Reward/Coin/Amount"
         },
         "TMP_BossTicketAmount": {
          "ref": "Grid/Chest8/Unlock/Reward/Ticket/Amount"
         }
        },
        "BTN_Self": {
         "ref": "Grid/Chest8"
        },
        "IMG_LockIcon": {
         "ref": "Grid/Chest8/Closed"
        },
        "_chestBoxAnimator": {
         "ref": "Grid/Chest8"
        },
        "_rewardCanvasGroup": {
         "ref": "Grid/Chest8/Unlock/Reward"
        },
        "_prizeGlow": {
         "ref": "Grid/Chest8/Unlock/Reward/Glow"
        },
        "_openClip": {
         "ref": "Grid/Chest8/Unlock"
        },
        "_weaponFallbackIcon": "Sprites/Rewards/Weapon"
       }
      },
      {
       "type": "Vexmoor.Platform.Animator",
       "fields": {
        "states": [
         {
          "name": "ChestBox_Fx1",
          "length": 0.6,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "rotation",
            "keys": [
             [
              0,
              0,
              0,
              0
             ],
             [
              0.1,
              0,
              0,
              -9
             ],
             [
              0.2,
              0,
              0,
              8
             ],
             [
              0.32,
              0,
              0,
              -6
             ],
             [
              0.44,
              0,
              0,
              3
             ],
             [
              0.6,
              0,
              0,
              0
             ]
            ]
           }
          ]
         },
         {
          "name": "ChestBox_Fx2",
          "length": 0.5,
          "loop": false,
          "tracks": [
           {
            "path": "Closed",
            "property": "scale",
            "keys": [
             [
              0,
              1,
              1,
              1
             ],
             [
              0.12,
              1.1,
              0.9,
              1
             ],
             [
              0.26,
              0.94,
              1.1,
              1
             ],
             [
              0.38,
              1.03,
              0.98,
              1
             ],
             [
              0.5,
              1,
              1,
              1
             ]
            ]
           }
          ]
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Closed",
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
           2
          ],
          "sizeDelta": [
           140,
           126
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
          "sprite": "Sprites/Rewards/ChestClosed",
          "preserveAspect": true
         }
        }
       ]
      },
      {
       "name": "Unlock",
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
           116
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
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
            "scale": 0.7
           },
           {
            "time": 0.14,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.14
           },
           {
            "time": 0.3,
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
         "name": "Reward",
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
           "type": "Vexmoor.Platform.CanvasGroup",
           "fields": {
            "alpha": 1,
            "blocksRaycasts": false
           }
          }
         ],
         "children": [
          {
           "name": "Glow",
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
               -8
              ],
              "sizeDelta": [
               190,
               190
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
              "color": "#ffffffd0",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Rays"
             }
            },
            {
             "type": "Vexmoor.RotateOverTime",
             "fields": {
              "rotationDirection": [
               0,
               0,
               -20
              ]
             }
            }
           ],
           "active": false
          },
          {
           "name": "Open",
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
               2
              ],
              "sizeDelta": [
               140,
               126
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
              "sprite": "Sprites/Rewards/ChestOpen",
              "preserveAspect": true
             }
            }
           ]
          },
          {
           "name": "Weapon",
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
               -4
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Rewards/Weapon",
              "preserveAspect": true
             }
            }
           ],
           "active": false
          },
          {
           "name": "Coin",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 22,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/UI/Coin"
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 78,
                 34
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
                "text": "0",
                "fontSize": 26,
                "color": "#ffe27a",
                "outline": "#3a2a00",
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
           "name": "Ticket",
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
               36
              ],
              "sizeDelta": [
               118,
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
              "color": "#0b1030e0",
              "cornerRadius": 19,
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
                 0,
                 0.5
                ],
                "anchorMax": [
                 0,
                 0.5
                ],
                "anchoredPosition": [
                 28,
                 0
                ],
                "sizeDelta": [
                 42,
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
                "color": "#ffffff",
                "cornerRadius": 0,
                "raycastTarget": false,
                "sprite": "Sprites/Rewards/Ticket",
                "preserveAspect": true
               }
              }
             ]
            },
            {
             "name": "Amount",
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
                 18,
                 0
                ],
                "sizeDelta": [
                 64,
                 34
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
                "text": "x3",
                "fontSize": 26,
                "color": "#ffd6e4",
                "outline": "#3b0718",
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
          }
         ]
        }
       ],
       "active": false
      }
     ]
    }
   ]
  },
  {
   "name": "Tap",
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
       790
      ],
      "sizeDelta": [
       460,
       44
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
      "text": "Tap a chest to open it",
      "fontSize": 30,
      "color": "#ffffff",
      "outline": "#1b1f3b",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 14,
      "fontSizeMax": 30
     }
    }
   ]
  },
  {
   "name": "GetMoreKeys",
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
       812
      ],
      "sizeDelta": [
       350,
       76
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
      "cornerRadius": 38,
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
     "name": "Key",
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
         -34,
         0
        ],
        "sizeDelta": [
         26,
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
        "sprite": "Sprites/Rewards/KeyOn",
        "preserveAspect": true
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
         6,
         0
        ],
        "sizeDelta": [
         190,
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
        "text": "Get More Keys",
        "fontSize": 30,
        "color": "#ffffff",
        "outline": "#14532d",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 30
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
       872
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
   "name": "CoinSlot",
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
       -140,
       52
      ],
      "sizeDelta": [
       256,
       64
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
     "template": "UI/CoinHud",
     "name": "CoinHud"
    }
   ]
  }
 ]
}
