{
 "comment": "The boss raid's screens: the raid menu with its boss map, the tap-fast fight and the boss result screen. Written by tools/ui/make_bossraid_ui.py.",
 "name": "BossRaid",
 "components": [
  {
   "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidUIMain",
   "fields": {
    "_bossRaidView": {
     "ref": "Menu"
    },
    "_resultView_Boss": {
     "ref": "Result"
    },
    "_bossRaidEndGameView": {
     "ref": "Fight"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.Canvas",
   "fields": {
    "sortOrder": 50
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
  }
 ],
 "children": [
  {
   "name": "Fight",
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
     "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidEndGameView",
     "fields": {
      "CLS_BossUI": {
       "GO_Self": {
        "ref": "Fight/BossUI"
       },
       "RTF_Self": {
        "ref": "Fight/BossUI"
       },
       "RTF_HPGuageFrame": {
        "ref": "Fight/BossUI/HP"
       },
       "RTF_HPGuage_Back": {
        "ref": "Fight/BossUI/HP/Back"
       },
       "RTF_HPGuage": {
        "ref": "Fight/BossUI/HP/Fill"
       },
       "RTF_TimeGuageFrame": {
        "ref": "Fight/BossUI/Time"
       },
       "RTF_TimeGuage": {
        "ref": "Fight/BossUI/Time/Frame/Fill"
       }
      },
      "CLS_PlayerUI": {
       "GO_Self": {
        "ref": "Fight/PlayerUI"
       },
       "RTF_Self": {
        "ref": "Fight/PlayerUI"
       },
       "RTF_HPGuageFrame": {
        "ref": "Fight/PlayerUI/HP"
       },
       "RTF_HPGuage": {
        "ref": "Fight/PlayerUI/HP/Fill"
       },
       "TMP_AtkPower": {
        "ref": "Fight/PlayerUI/Atk"
       }
      },
      "GO_BossUI": {
       "ref": "Fight/BossUI"
      },
      "GO_PlayerUI": {
       "ref": "Fight/PlayerUI"
      },
      "GO_TapFast": {
       "ref": "Fight/TapFast"
      },
      "GO_DMGFX": {
       "ref": "Fight/DamageLayer"
      },
      "GO_CriticalFX": {
       "ref": "Fight/CriticalFX"
      },
      "TMP_PlayerLevel": {
       "ref": "Fight/PlayerLevel"
      },
      "TMP_TapFast": {
       "ref": "Fight/TapFast/Pulse/Text"
      },
      "LIST_RTF_DMGUI": [
       {
        "ref": "Fight/DamageLayer/Dmg0"
       },
       {
        "ref": "Fight/DamageLayer/Dmg1"
       },
       {
        "ref": "Fight/DamageLayer/Dmg2"
       },
       {
        "ref": "Fight/DamageLayer/Dmg3"
       },
       {
        "ref": "Fight/DamageLayer/Dmg4"
       },
       {
        "ref": "Fight/DamageLayer/Dmg5"
       },
       {
        "ref": "Fight/DamageLayer/Dmg6"
       },
       {
        "ref": "Fight/DamageLayer/Dmg7"
       }
      ],
      "AMT_DMGShow_Left": {
       "ref": "Fight/DamageLayer/ShowLeft"
      },
      "AMT_DMGShow_Right": {
       "ref": "Fight/DamageLayer/ShowRight"
      },
      "_timeLeftText": {
       "ref": "Fight/BossUI/Time/Seconds"
      },
      "_tapFastPulse": {
       "ref": "Fight/TapFast/Pulse"
      },
      "_criticalPulse": {
       "ref": "Fight/CriticalFX"
      },
      "_bossIcon": {
       "ref": "Fight/BossUI/Icon/Face"
      }
     }
    }
   ],
   "children": [
    {
     "name": "BossUI",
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
         214
        ],
        "sizeDelta": [
         500,
         110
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
           -200,
           -8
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
          "color": "#ff4757",
          "cornerRadius": 42.0,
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
             74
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
            "color": "#1b1440",
            "cornerRadius": 37.0,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Face",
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "preserveAspect": true
           }
          }
         ]
        }
       ]
      },
      {
       "name": "HP",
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
           40,
           -14
          ],
          "sizeDelta": [
           400,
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
          "color": "#10142b",
          "cornerRadius": 21,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Back",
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
             6,
             0
            ],
            "sizeDelta": [
             388,
             30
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
            "color": "#ffe3c2",
            "cornerRadius": 15,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Fill",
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
             6,
             0
            ],
            "sizeDelta": [
             388,
             30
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
            "color": "#ff4757",
            "cornerRadius": 15,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Time",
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
           40,
           30
          ],
          "sizeDelta": [
           400,
           30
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
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             0,
             0
            ],
            "sizeDelta": [
             330,
             22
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
            "color": "#10142bd0",
            "cornerRadius": 11,
            "raycastTarget": false
           }
          }
         ],
         "children": [
          {
           "name": "Fill",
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
               6,
               0
              ],
              "sizeDelta": [
               318,
               12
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
              "color": "#ffd32a",
              "cornerRadius": 6,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Seconds",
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
             170,
             0
            ],
            "sizeDelta": [
             64,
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
            "text": "5.0",
            "fontSize": 26,
            "color": "#ffd32a",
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
     "name": "PlayerUI",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0,
         1
        ],
        "anchorMax": [
         0,
         1
        ],
        "anchoredPosition": [
         120,
         -220
        ],
        "sizeDelta": [
         200,
         60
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
       "name": "HP",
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
           180,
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
          "cornerRadius": 10,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Fill",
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
             6,
             0
            ],
            "sizeDelta": [
             168,
             12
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
            "color": "#2ecc71",
            "cornerRadius": 6,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Atk",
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
           24
          ],
          "sizeDelta": [
           180,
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
          "text": "0",
          "fontSize": 22,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center"
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "PlayerLevel",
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
         300
        ],
        "sizeDelta": [
         200,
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
        "text": "",
        "fontSize": 28,
        "color": "#ffffff",
        "outline": "#1b1f3b",
        "alignment": "Center"
       }
      }
     ]
    },
    {
     "name": "CriticalFX",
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
         190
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
        "alpha": 1
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#ffffff",
        "cornerRadius": 0,
        "raycastTarget": false,
        "sprite": "Sprites/BossRaid/Burst"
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
          "scale": 0.35
         },
         {
          "time": 0.09,
          "alpha": 1,
          "offset": [
           0,
           0
          ],
          "scale": 1.25
         },
         {
          "time": 0.4,
          "alpha": 0,
          "offset": [
           0,
           0
          ],
          "scale": 1.5
         }
        ]
       }
      }
     ],
     "active": false
    },
    {
     "name": "DamageLayer",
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
         10,
         10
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
       "name": "Dmg0",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg0/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg0/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg1",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg1/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg1/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg2",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg2/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg2/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg3",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg3/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg3/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg4",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg4/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg4/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg5",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg5/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg5/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg6",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg6/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg6/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "Dmg7",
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
           220,
           70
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
          "alpha": 1
         }
        },
        {
         "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX",
         "fields": {
          "TMP_Damage": {
           "ref": "Fight/DamageLayer/Dmg7/Text"
          },
          "_rise": {
           "ref": "Fight/DamageLayer/Dmg7/Text"
          }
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
             220,
             70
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
            "alpha": 1
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "0",
            "fontSize": 46,
            "color": "#ffffff",
            "outline": "#2a0a10",
            "alignment": "Center"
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
               12
              ],
              "scale": 0.6
             },
             {
              "time": 0.07,
              "alpha": 1,
              "offset": [
               2.8000000000000003,
               -8
              ],
              "scale": 1.2
             },
             {
              "time": 0.15,
              "alpha": 1,
              "offset": [
               8.4,
               -30
              ],
              "scale": 1
             },
             {
              "time": 0.4,
              "alpha": 0.95,
              "offset": [
               22.400000000000002,
               -100
              ],
              "scale": 1
             },
             {
              "time": 0.55,
              "alpha": 0,
              "offset": [
               28,
               -135
              ],
              "scale": 0.9
             }
            ]
           }
          }
         ]
        }
       ],
       "active": false
      },
      {
       "name": "ShowLeft",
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
           10,
           10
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
             12
            ],
            "scale": 0.6
           },
           {
            "time": 0.07,
            "alpha": 1,
            "offset": [
             2.8000000000000003,
             -8
            ],
            "scale": 1.2
           },
           {
            "time": 0.15,
            "alpha": 1,
            "offset": [
             8.4,
             -30
            ],
            "scale": 1
           },
           {
            "time": 0.4,
            "alpha": 0.95,
            "offset": [
             22.400000000000002,
             -100
            ],
            "scale": 1
           },
           {
            "time": 0.55,
            "alpha": 0,
            "offset": [
             28,
             -135
            ],
            "scale": 0.9
           }
          ]
         }
        }
       ],
       "active": false
      },
      {
       "name": "ShowRight",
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
           10,
           10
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
             12
            ],
            "scale": 0.6
           },
           {
            "time": 0.07,
            "alpha": 1,
            "offset": [
             -2.8000000000000003,
             -8
            ],
            "scale": 1.2
           },
           {
            "time": 0.15,
            "alpha": 1,
            "offset": [
             -8.4,
             -30
            ],
            "scale": 1
           },
           {
            "time": 0.4,
            "alpha": 0.95,
            "offset": [
             -22.400000000000002,
             -100
            ],
            "scale": 1
           },
           {
            "time": 0.55,
            "alpha": 0,
            "offset": [
             -28,
             -135
            ],
            "scale": 0.9
           }
          ]
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "TapFast",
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
         460,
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
       "name": "Pulse",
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
           460,
           100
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
            "scale": 1
           },
           {
            "time": 0.22,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.08
           },
           {
            "time": 0.45,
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
         "name": "Tap",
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
             -186,
             -64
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
            "color": "#ffffffd0",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/BossRaid/Tap"
           }
          }
         ]
        },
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
             14
            ],
            "sizeDelta": [
             450,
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
            "text": "Tap fast!",
            "fontSize": 54,
            "color": "#ffd32a",
            "outline": "#3a1a00",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 24,
            "fontSizeMax": 54
           }
          }
         ]
        }
       ]
      }
     ],
     "active": false
    }
   ],
   "active": false
  },
  {
   "name": "Menu",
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
     "type": "Vexmoor.Lobby.UI.BossRaid.BossRaidMenuView",
     "fields": {
      "CLS_MiddleView": {
       "GO_Self": {
        "ref": "Menu/Middle"
       },
       "RTF_Self": {
        "ref": "Menu/Middle"
       },
       "CLS_BossImageArea": {
        "GO_Self": {
         "ref": "Menu/Middle/BossImage"
        },
        "RTF_Self": {
         "ref": "Menu/Middle/BossImage"
        },
        "BTN_ToBeforeList": {
         "ref": "Menu/Middle/BossImage/Prev"
        },
        "BTN_ToNextList": {
         "ref": "Menu/Middle/BossImage/Next"
        },
        "GO_Clear": {
         "ref": "Menu/Middle/BossImage/ClearBadge"
        },
        "IMG_BG_Locked": {
         "ref": "Menu/Middle/BossImage/BgLocked"
        },
        "IMG_BG_Unlocked": {
         "ref": "Menu/Middle/BossImage/BgUnlocked"
        },
        "IMG_Preview": {
         "ref": "Menu/Middle/BossImage/Preview"
        },
        "IMG_FrameCircle_Locked": {
         "ref": "Menu/Middle/BossImage/FrameLocked"
        },
        "IMG_Icon_lock": {
         "ref": "Menu/Middle/BossImage/FrameLocked/LockIcon"
        },
        "IMG_FrameCircle_Unlocked": {
         "ref": "Menu/Middle/BossImage/FrameUnlocked"
        },
        "IMG_FrameCircle_Cleared": {
         "ref": "Menu/Middle/BossImage/FrameCleared"
        },
        "IMG_Clear": {
         "ref": "Menu/Middle/BossImage/ClearStamp"
        },
        "IMG_ToBeforeList": {
         "ref": "Menu/Middle/BossImage/Prev/Arrow"
        },
        "IMG_ToNextList": {
         "ref": "Menu/Middle/BossImage/Next/Arrow"
        },
        "TMP_Clear": {
         "ref": "Menu/Middle/BossImage/ClearBadge/Text"
        }
       },
       "CLS_UnlockConditionArea": {
        "GO_Self": {
         "ref": "Menu/Middle/Condition"
        },
        "RTF_Self": {
         "ref": "Menu/Middle/Condition"
        },
        "RTF_ContidionFrame": {
         "ref": "Menu/Middle/Condition/Frame"
        },
        "TMP_ConditionStage": {
         "ref": "Menu/Middle/Condition/Frame/Text"
        },
        "TMP_YouNeed": {
         "ref": "Menu/Middle/Condition/YouNeed"
        }
       },
       "CLS_BossHealthArea": {
        "GO_Self": {
         "ref": "Menu/Middle/Health"
        },
        "RTF_Self": {
         "ref": "Menu/Middle/Health"
        },
        "RTF_HealthBar": {
         "ref": "Menu/Middle/Health/Frame/Fill"
        },
        "TMP_BossHealth": {
         "ref": "Menu/Middle/Health/Value"
        }
       },
       "CLS_ChallengeButtonArea": {
        "GO_Self": {
         "ref": "Menu/Middle/Challenge"
        },
        "RTF_Self": {
         "ref": "Menu/Middle/Challenge"
        },
        "BTN_Challenge": {
         "ref": "Menu/Middle/Challenge/Ticket"
        },
        "BTN_Challenge_Unable": {
         "ref": "Menu/Middle/Challenge/Unable"
        },
        "BTN_Challenge_AD": {
         "ref": "Menu/Middle/Challenge/Ad"
        },
        "TMP_Challenge": {
         "ref": "Menu/Middle/Challenge/Ticket/Caption"
        },
        "TMP_TicketCost": {
         "ref": "Menu/Middle/Challenge/Ticket/Cost/Amount"
        },
        "TMP_Challenge_Unable": {
         "ref": "Menu/Middle/Challenge/Unable/Caption"
        },
        "TMP_Challenge_Ad": {
         "ref": "Menu/Middle/Challenge/Ad/Caption"
        }
       },
       "BTN_BossMap": {
        "ref": "Menu/Middle/MapButton"
       },
       "TMP_BossTitle": {
        "ref": "Menu/Middle/Title"
       },
       "TMP_Map": {
        "ref": "Menu/Middle/MapButton/Caption"
       }
      },
      "CLS_TopView": {
       "GO_Self": {
        "ref": "Menu/Top"
       },
       "RTF_Self": {
        "ref": "Menu/Top"
       },
       "BTN_Back": {
        "ref": "Menu/Top/Back"
       },
       "TMP_TicketAmount": {
        "ref": "Menu/Top/Tickets/Amount"
       }
      },
      "CLS_BossMap": {
       "GO_Self": {
        "ref": "Menu/BossMap"
       },
       "RTF_Self": {
        "ref": "Menu/BossMap"
       },
       "BTN_Back": {
        "ref": "Menu/BossMap/Back"
       }
      },
      "IMG_FullscreenDim": {
       "ref": "Menu/Dim"
      },
      "bossMapElementLeft": "UI/BossRaid/BossMapElementLeft",
      "bossMapElementRight": "UI/BossRaid/BossMapElementRight",
      "scrollRect": {
       "ref": "Menu/BossMap/Scroll"
      },
      "bossMapbg": [
       "Sprites/BossRaid/MapBg_Open",
       "Sprites/BossRaid/MapBg_Locked"
      ],
      "bossMapNamebg": [
       "Sprites/BossRaid/MapName_Open",
       "Sprites/BossRaid/MapName_Locked"
      ],
      "bossMapClearCheck": [
       "Sprites/BossRaid/ClearCheck",
       "Sprites/BossRaid/LockBadge"
      ],
      "_heading": {
       "ref": "Menu/Top/Heading"
      },
      "_mapHeading": {
       "ref": "Menu/BossMap/Heading"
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
        "color": "#0b1030e0",
        "cornerRadius": 0,
        "raycastTarget": true
       }
      }
     ]
    },
    {
     "name": "Middle",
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
           470,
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
          "text": "1. Orc Chief",
          "fontSize": 44,
          "color": "#fff3c4",
          "outline": "#3a2a00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 20,
          "fontSizeMax": 44
         }
        }
       ]
      },
      {
       "name": "BossImage",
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
           352
          ],
          "sizeDelta": [
           500,
           330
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
         "name": "BgUnlocked",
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
             410,
             318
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
            "color": "#2d2466",
            "cornerRadius": 44,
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
               300,
               300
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
              "color": "#5a48b0",
              "cornerRadius": 150.0,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "BgLocked",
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
             410,
             318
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
            "color": "#23263a",
            "cornerRadius": 44,
            "raycastTarget": false
           }
          }
         ],
         "active": false
        },
        {
         "name": "FrameUnlocked",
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
             262,
             262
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
            "color": "#ffd32a",
            "cornerRadius": 131.0,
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
               246,
               246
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
              "color": "#1b1440",
              "cornerRadius": 123.0,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "FrameLocked",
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
             262,
             262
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
            "color": "#6b7190",
            "cornerRadius": 131.0,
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
               246,
               246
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
              "color": "#50566f",
              "cornerRadius": 123.0,
              "raycastTarget": false
             }
            }
           ]
          },
          {
           "name": "LockIcon",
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
               88,
               88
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/LockBadge"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "FrameCleared",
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
             262,
             262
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
            "cornerRadius": 131.0,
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
               246,
               246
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
              "color": "#12301f",
              "cornerRadius": 123.0,
              "raycastTarget": false
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "Preview",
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
             236,
             236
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
            "sprite": "Sprites/Boss/Boss_Orc_unlocked_big",
            "preserveAspect": true
           }
          }
         ]
        },
        {
         "name": "ClearStamp",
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
             92,
             -92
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
            "sprite": "Sprites/BossRaid/ClearCheck"
           }
          }
         ],
         "active": false
        },
        {
         "name": "ClearBadge",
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
             150
            ],
            "sizeDelta": [
             220,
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
            "color": "#2ecc71",
            "cornerRadius": 24,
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
               210,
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
              "text": "Cleared x1",
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#145a32",
              "alignment": "Center",
              "autoSize": true,
              "fontSizeMin": 14,
              "fontSizeMax": 28
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "Prev",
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
             -214,
             0
            ],
            "sizeDelta": [
             68,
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
            "color": "#10142bb0",
            "cornerRadius": 20,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button"
          }
         ],
         "children": [
          {
           "name": "Arrow",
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/Arrow"
             }
            }
           ],
           "rotation": [
            0,
            0,
            180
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
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             214,
             0
            ],
            "sizeDelta": [
             68,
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
            "color": "#10142bb0",
            "cornerRadius": 20,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button"
          }
         ],
         "children": [
          {
           "name": "Arrow",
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/Arrow"
             }
            }
           ]
          }
         ]
        }
       ]
      },
      {
       "name": "Health",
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
           594
          ],
          "sizeDelta": [
           420,
           56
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
             404,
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
            "color": "#10142b",
            "cornerRadius": 24,
            "raycastTarget": false
           }
          }
         ],
         "children": [
          {
           "name": "Fill",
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
               6,
               0
              ],
              "sizeDelta": [
               392,
               36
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
              "color": "#ff4757",
              "cornerRadius": 18,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Value",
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
             380,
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
            "text": "1000/1000",
            "fontSize": 30,
            "color": "#ffffff",
            "outline": "#3a0a10",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 30
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Condition",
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
           594
          ],
          "sizeDelta": [
           460,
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
         "name": "YouNeed",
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
             -34
            ],
            "sizeDelta": [
             400,
             32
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
            "text": "To unlock",
            "fontSize": 24,
            "color": "#c8cde8",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 12,
            "fontSizeMax": 24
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
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             0,
             14
            ],
            "sizeDelta": [
             360,
             54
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
            "color": "#10142bd0",
            "cornerRadius": 27,
            "raycastTarget": false
           }
          },
          {
           "type": "Vexmoor.Platform.HorizontalLayoutGroup",
           "fields": {
            "paddingLeft": 18,
            "paddingRight": 22,
            "spacing": 10,
            "childAlignment": "Center",
            "fitWidthToChildren": true
           }
          }
         ],
         "children": [
          {
           "name": "Lock",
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
              "color": "#ffd32a",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/Lock"
             }
            }
           ]
          },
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
               280,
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
              "text": "Reach Stage 6",
              "fontSize": 26,
              "color": "#ffffff",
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
        }
       ],
       "active": false
      },
      {
       "name": "Challenge",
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
           724
          ],
          "sizeDelta": [
           340,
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
             330,
             96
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
            "cornerRadius": 48,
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
               -46,
               0
              ],
              "sizeDelta": [
               184,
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
              "text": "Challenge",
              "fontSize": 36,
              "color": "#ffffff",
              "outline": "#145a32",
              "alignment": "Center",
              "autoSize": true,
              "fontSizeMin": 16,
              "fontSizeMax": 36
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               104,
               0
              ],
              "sizeDelta": [
               92,
               54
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
              "color": "#10142b50",
              "cornerRadius": 27,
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
                 -16,
                 0
                ],
                "sizeDelta": [
                 40,
                 25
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
                "sprite": "Sprites/BossRaid/Ticket"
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
                 22,
                 0
                ],
                "sizeDelta": [
                 44,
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
                "text": "x1",
                "fontSize": 24,
                "color": "#ffffff",
                "outline": "#145a32",
                "alignment": "Center"
               }
              }
             ]
            }
           ]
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
             0
            ],
            "sizeDelta": [
             330,
             96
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
            "color": "#ffb020",
            "cornerRadius": 48,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button"
          }
         ],
         "children": [
          {
           "name": "Badge",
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
               52,
               0
              ],
              "sizeDelta": [
               58,
               36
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
             "name": "T",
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
                 58,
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
                "text": "AD",
                "fontSize": 22,
                "color": "#ffb020",
                "outline": "#00000000",
                "alignment": "Center"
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
               40,
               0
              ],
              "sizeDelta": [
               200,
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
              "text": "Watch Ad & Fight",
              "fontSize": 30,
              "color": "#3a2000",
              "outline": "#00000000",
              "alignment": "Center",
              "autoSize": true,
              "fontSizeMin": 14,
              "fontSizeMax": 30
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "Unable",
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
             330,
             96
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
            "color": "#4b5068",
            "cornerRadius": 48,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button"
          }
         ],
         "children": [
          {
           "name": "Lock",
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
               52,
               0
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
              "color": "#c8cde8",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/Lock"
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
               20,
               0
              ],
              "sizeDelta": [
               220,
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
              "text": "Locked",
              "fontSize": 34,
              "color": "#c8cde8",
              "outline": "#25283a",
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
        }
       ]
      },
      {
       "name": "MapButton",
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
           850
          ],
          "sizeDelta": [
           250,
           66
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
          "color": "#10142bd0",
          "cornerRadius": 33,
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
             0,
             0.5
            ],
            "anchorMax": [
             0,
             0.5
            ],
            "anchoredPosition": [
             40,
             0
            ],
            "sizeDelta": [
             40,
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/BossRaid/MapIcon"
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
             20,
             0
            ],
            "sizeDelta": [
             170,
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
            "text": "Boss Map",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#1b1f3b",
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
    },
    {
     "name": "Top",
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
       "name": "Back",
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
           52,
           52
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
          "color": "#10142bd0",
          "cornerRadius": 20,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Button"
        }
       ],
       "children": [
        {
         "name": "Arrow",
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/BossRaid/Arrow"
           }
          }
         ],
         "rotation": [
          0,
          0,
          180
         ]
        }
       ]
      },
      {
       "name": "Heading",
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
           52
          ],
          "sizeDelta": [
           260,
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
          "text": "Boss Raid",
          "fontSize": 38,
          "color": "#ffd32a",
          "outline": "#3a2a00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 16,
          "fontSizeMax": 38
         }
        }
       ]
      },
      {
       "name": "Tickets",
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
           -86,
           52
          ],
          "sizeDelta": [
           144,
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
          "color": "#10142bd0",
          "cornerRadius": 29,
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
             38,
             0
            ],
            "sizeDelta": [
             48,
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
            "sprite": "Sprites/BossRaid/Ticket"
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
             28,
             0
            ],
            "sizeDelta": [
             70,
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
            "text": "0",
            "fontSize": 32,
            "color": "#ffffff",
            "outline": "#1b1f3b",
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
     ]
    },
    {
     "name": "BossMap",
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
        "color": "#141a3d",
        "cornerRadius": 0,
        "raycastTarget": true
       }
      }
     ],
     "children": [
      {
       "name": "Scroll",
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
           510
          ],
          "sizeDelta": [
           540,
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
          "color": "#0e1330",
          "cornerRadius": 0,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.UIRectMask"
        },
        {
         "type": "Vexmoor.Platform.ScrollRect",
         "fields": {
          "content": {
           "ref": "Menu/BossMap/Scroll/Content"
          },
          "horizontal": false,
          "vertical": true,
          "movementType": "Elastic"
         }
        }
       ],
       "children": [
        {
         "name": "Content",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.42
            ],
            "anchorMax": [
             0.5,
             0.42
            ],
            "anchoredPosition": [
             0,
             0
            ],
            "sizeDelta": [
             540,
             2015
            ],
            "pivot": [
             0.5,
             1
            ]
           }
          }
         ]
        }
       ]
      },
      {
       "name": "TopBar",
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
           60
          ],
          "sizeDelta": [
           540,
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
          "color": "#141a3d",
          "cornerRadius": 0,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Heading",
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
           56
          ],
          "sizeDelta": [
           300,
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
          "text": "Boss Map",
          "fontSize": 40,
          "color": "#ffd32a",
          "outline": "#3a2a00",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 16,
          "fontSizeMax": 40
         }
        }
       ]
      },
      {
       "name": "Back",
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
           52,
           52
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
          "color": "#10142bd0",
          "cornerRadius": 20,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.Button"
        }
       ],
       "children": [
        {
         "name": "Arrow",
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/BossRaid/Arrow"
           }
          }
         ],
         "rotation": [
          0,
          0,
          180
         ]
        }
       ]
      }
     ],
     "active": false
    }
   ],
   "active": false
  },
  {
   "name": "Result",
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
      "color": "#070a1e",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    },
    {
     "type": "Vexmoor.Lobby.UI.BossRaid.ResultView_Boss",
     "fields": {
      "CLS_Title_Success": {
       "GO_Self": {
        "ref": "Result/Success"
       },
       "RTF_Self": {
        "ref": "Result/Success"
       },
       "LIST_CLS_Chest": [
        {
         "GO_Self": {
          "ref": "Result/Success/Chests/Chest0"
         },
         "RTF_Self": {
          "ref": "Result/Success/Chests/Chest0"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Success/Chests/Chest0/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Success/Chests/Chest0/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Success/Chests/Chest0/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Success/HP/Tick0"
         },
         "IMG_Check": {
          "ref": "Result/Success/Chests/Chest0/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Success/Chests/Chest0/Pop/Amount"
         }
        },
        {
         "GO_Self": {
          "ref": "Result/Success/Chests/Chest1"
         },
         "RTF_Self": {
          "ref": "Result/Success/Chests/Chest1"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Success/Chests/Chest1/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Success/Chests/Chest1/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Success/Chests/Chest1/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Success/HP/Tick1"
         },
         "IMG_Check": {
          "ref": "Result/Success/Chests/Chest1/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Success/Chests/Chest1/Pop/Amount"
         }
        },
        {
         "GO_Self": {
          "ref": "Result/Success/Chests/Chest2"
         },
         "RTF_Self": {
          "ref": "Result/Success/Chests/Chest2"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Success/Chests/Chest2/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Success/Chests/Chest2/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Success/Chests/Chest2/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Success/HP/Tick2"
         },
         "IMG_Check": {
          "ref": "Result/Success/Chests/Chest2/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Success/Chests/Chest2/Pop/Amount"
         }
        }
       ],
       "RTF_HPGuageFrame": {
        "ref": "Result/Success/HP"
       },
       "RTF_HPGuage_Yellow": {
        "ref": "Result/Success/HP/Yellow"
       },
       "RTF_HPGuage": {
        "ref": "Result/Success/HP/Fill"
       },
       "TMP_ResultTitle": {
        "ref": "Result/Success/Title/Text"
       },
       "TMP_DamageDone": {
        "ref": "Result/Success/Damage"
       },
       "CLS_BossStageNode": {
        "GO_Self": {
         "ref": "Result/Success/BossNode"
        },
        "RTF_Self": {
         "ref": "Result/Success/BossNode"
        },
        "IMG_FrameCircle": {
         "ref": "Result/Success/BossNode/Ring"
        },
        "IMG_Boss_Preview": {
         "ref": "Result/Success/BossNode/Preview"
        },
        "GO_ClearedMark": {
         "ref": "Result/Success/BossNode/Cleared"
        },
        "TMP_Completed": {
         "ref": "Result/Success/BossNode/Cleared/Text"
        }
       },
       "BTN_Continue_Success": {
        "ref": "Result/Success/Continue"
       },
       "GO_Title_Success": {
        "ref": "Result/Success/Title"
       },
       "GO_RewardText": {
        "ref": "Result/Success/Reward"
       },
       "GO_Continue_Success": {
        "ref": "Result/Success/Continue"
       },
       "IMG_TitleFrame": {
        "ref": "Result/Success/Title/Frame"
       },
       "TMP_Reward": {
        "ref": "Result/Success/Reward/Caption"
       },
       "TMP_RewardAmount": {
        "ref": "Result/Success/Reward/Amount"
       },
       "TMP_Continue_Success": {
        "ref": "Result/Success/Continue/Caption"
       }
      },
      "CLS_Title_Defeated": {
       "GO_Self": {
        "ref": "Result/Defeated"
       },
       "RTF_Self": {
        "ref": "Result/Defeated"
       },
       "LIST_CLS_Chest": [
        {
         "GO_Self": {
          "ref": "Result/Defeated/Chests/Chest0"
         },
         "RTF_Self": {
          "ref": "Result/Defeated/Chests/Chest0"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Defeated/Chests/Chest0/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Defeated/Chests/Chest0/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Defeated/Chests/Chest0/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Defeated/HP/Tick0"
         },
         "IMG_Check": {
          "ref": "Result/Defeated/Chests/Chest0/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Defeated/Chests/Chest0/Pop/Amount"
         }
        },
        {
         "GO_Self": {
          "ref": "Result/Defeated/Chests/Chest1"
         },
         "RTF_Self": {
          "ref": "Result/Defeated/Chests/Chest1"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Defeated/Chests/Chest1/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Defeated/Chests/Chest1/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Defeated/Chests/Chest1/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Defeated/HP/Tick1"
         },
         "IMG_Check": {
          "ref": "Result/Defeated/Chests/Chest1/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Defeated/Chests/Chest1/Pop/Amount"
         }
        },
        {
         "GO_Self": {
          "ref": "Result/Defeated/Chests/Chest2"
         },
         "RTF_Self": {
          "ref": "Result/Defeated/Chests/Chest2"
         },
         "AMT_AddGenUI": {
          "ref": "Result/Defeated/Chests/Chest2/Pop"
         },
         "GO_AddGemUI": {
          "ref": "Result/Defeated/Chests/Chest2/Pop"
         },
         "IMG_Chest": {
          "ref": "Result/Defeated/Chests/Chest2/Chest"
         },
         "IMG_BottomLine": {
          "ref": "Result/Defeated/HP/Tick2"
         },
         "IMG_Check": {
          "ref": "Result/Defeated/Chests/Chest2/Check"
         },
         "TMP_AddGemAmount": {
          "ref": "Result/Defeated/Chests/Chest2/Pop/Amount"
         }
        }
       ],
       "RTF_HPGuageFrame": {
        "ref": "Result/Defeated/HP"
       },
       "RTF_HPGuage_Yellow": {
        "ref": "Result/Defeated/HP/Yellow"
       },
       "RTF_HPGuage": {
        "ref": "Result/Defeated/HP/Fill"
       },
       "TMP_ResultTitle": {
        "ref": "Result/Defeated/Title/Text"
       },
       "TMP_DamageDone": {
        "ref": "Result/Defeated/Damage"
       },
       "CLS_BossStageNode": {
        "GO_Self": {
         "ref": "Result/Defeated/BossNode"
        },
        "RTF_Self": {
         "ref": "Result/Defeated/BossNode"
        },
        "IMG_FrameCircle": {
         "ref": "Result/Defeated/BossNode/Ring"
        },
        "IMG_Boss_Preview": {
         "ref": "Result/Defeated/BossNode/Preview"
        }
       },
       "BTN_Continue_Defeat": {
        "ref": "Result/Defeated/Continue"
       },
       "GO_Title_Defeated": {
        "ref": "Result/Defeated/Title"
       },
       "GO_Continue_Defeat": {
        "ref": "Result/Defeated/Continue"
       },
       "TMP_CheerUp": {
        "ref": "Result/Defeated/Cheer"
       },
       "TMP_Continue_Defeat": {
        "ref": "Result/Defeated/Continue/Caption"
       }
      },
      "_coinHud": {
       "ref": "Result/CoinSlot/CoinHud"
      }
     }
    }
   ],
   "children": [
    {
     "name": "Success",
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
           168
          ],
          "sizeDelta": [
           450,
           94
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
             450,
             94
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
            "color": "#ffb020",
            "cornerRadius": 32,
            "raycastTarget": false
           }
          }
         ]
        },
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
             430,
             80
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
            "text": "Victory!",
            "fontSize": 54,
            "color": "#fff3c4",
            "outline": "#5a3000",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 22,
            "fontSizeMax": 54
           }
          }
         ]
        }
       ]
      },
      {
       "name": "BossNode",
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
           338
          ],
          "sizeDelta": [
           230,
           230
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
         "name": "Ring",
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
             226,
             226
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
            "color": "#ffd32a",
            "cornerRadius": 113.0,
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
               210,
               210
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
              "color": "#1b1440",
              "cornerRadius": 105.0,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Preview",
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
             196,
             196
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
         "name": "Cleared",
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
             100
            ],
            "sizeDelta": [
             230,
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
            "color": "#2ecc71",
            "cornerRadius": 29,
            "raycastTarget": false
           }
          }
         ],
         "children": [
          {
           "name": "Check",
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
               30,
               0
              ],
              "sizeDelta": [
               40,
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ]
          },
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
               18,
               0
              ],
              "sizeDelta": [
               160,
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
              "text": "Cleared!",
              "fontSize": 32,
              "color": "#ffffff",
              "outline": "#145a32",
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
      },
      {
       "name": "HP",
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
           500
          ],
          "sizeDelta": [
           440,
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
          "color": "#10142b",
          "cornerRadius": 22,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Yellow",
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
             6,
             0
            ],
            "sizeDelta": [
             428,
             32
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
            "color": "#ffd32a",
            "cornerRadius": 16,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Fill",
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
             6,
             0
            ],
            "sizeDelta": [
             428,
             32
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
            "color": "#ff4757",
            "cornerRadius": 16,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick0",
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
             107,
             0
            ],
            "sizeDelta": [
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick1",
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
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick2",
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
             -107,
             0
            ],
            "sizeDelta": [
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Chests",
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
           600
          ],
          "sizeDelta": [
           440,
           10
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
             107,
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
             -107,
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
          }
         ]
        }
       ]
      },
      {
       "name": "Damage",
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
           680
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
          "text": "Damage dealt: 0%",
          "fontSize": 30,
          "color": "#fff3c4",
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
       "name": "Reward",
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
           758
          ],
          "sizeDelta": [
           380,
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
          "color": "#10142bd0",
          "cornerRadius": 36,
          "raycastTarget": false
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
             -110,
             0
            ],
            "sizeDelta": [
             140,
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
            "text": "Reward",
            "fontSize": 28,
            "color": "#c8cde8",
            "outline": "#1b1f3b",
            "alignment": "Right",
            "autoSize": true,
            "fontSizeMin": 12,
            "fontSizeMax": 28
           }
          }
         ]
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
             -5,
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
             108,
             0
            ],
            "sizeDelta": [
             156,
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
            "text": "0",
            "fontSize": 40,
            "color": "#fff3c4",
            "outline": "#3a2a00",
            "alignment": "Left",
            "autoSize": true,
            "fontSizeMin": 16,
            "fontSizeMax": 40
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Continue",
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
           848
          ],
          "sizeDelta": [
           310,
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
          "cornerRadius": 45,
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
            "text": "Claim",
            "fontSize": 40,
            "color": "#ffffff",
            "outline": "#145a32",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 16,
            "fontSizeMax": 40
           }
          }
         ]
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Defeated",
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
           168
          ],
          "sizeDelta": [
           450,
           94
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
             450,
             94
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
            "color": "#4b5a8c",
            "cornerRadius": 32,
            "raycastTarget": false
           }
          }
         ]
        },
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
             430,
             80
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
            "text": "Defeated",
            "fontSize": 54,
            "color": "#fff3c4",
            "outline": "#1b2140",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 22,
            "fontSizeMax": 54
           }
          }
         ]
        }
       ]
      },
      {
       "name": "BossNode",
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
           338
          ],
          "sizeDelta": [
           230,
           230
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
         "name": "Ring",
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
             226,
             226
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
            "cornerRadius": 113.0,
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
               210,
               210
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
              "color": "#1b1440",
              "cornerRadius": 105.0,
              "raycastTarget": false
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Preview",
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
             196,
             196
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
        }
       ]
      },
      {
       "name": "HP",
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
           500
          ],
          "sizeDelta": [
           440,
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
          "color": "#10142b",
          "cornerRadius": 22,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Yellow",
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
             6,
             0
            ],
            "sizeDelta": [
             428,
             32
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
            "color": "#ffd32a",
            "cornerRadius": 16,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Fill",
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
             6,
             0
            ],
            "sizeDelta": [
             428,
             32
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
            "color": "#ff4757",
            "cornerRadius": 16,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick0",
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
             107,
             0
            ],
            "sizeDelta": [
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick1",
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
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Tick2",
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
             -107,
             0
            ],
            "sizeDelta": [
             4,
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
            "color": "#ffffffc0",
            "cornerRadius": 2,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Chests",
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
           600
          ],
          "sizeDelta": [
           440,
           10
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
             107,
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
             -107,
             0
            ],
            "sizeDelta": [
             96,
             96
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
           "name": "Chest",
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
               88,
               77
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
              "sprite": "Sprites/BossRaid/Chest"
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
               0.5,
               0.5
              ],
              "anchorMax": [
               0.5,
               0.5
              ],
              "anchoredPosition": [
               30,
               26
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
              "sprite": "Sprites/BossRaid/ClearCheck"
             }
            }
           ],
           "active": false
          },
          {
           "name": "Pop",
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
               -58
              ],
              "sizeDelta": [
               104,
               38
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
              "alpha": 1
             }
            },
            {
             "type": "Vexmoor.Platform.UIClipAnimator",
             "fields": {
              "trigger": "",
              "keys": [
               {
                "time": 0,
                "alpha": 0,
                "offset": [
                 0,
                 12
                ],
                "scale": 0.6
               },
               {
                "time": 0.12,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1.15
               },
               {
                "time": 0.25,
                "alpha": 1,
                "offset": [
                 0,
                 0
                ],
                "scale": 1
               },
               {
                "time": 1.2,
                "alpha": 1,
                "offset": [
                 0,
                 -4
                ],
                "scale": 1
               },
               {
                "time": 1.6,
                "alpha": 0,
                "offset": [
                 0,
                 -8
                ],
                "scale": 1
               }
              ]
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
                 104,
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
                "color": "#10142be0",
                "cornerRadius": 19,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Coin",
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
                 20,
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
                 66,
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
                "text": "+0",
                "fontSize": 24,
                "color": "#fff3c4",
                "outline": "#3a2a00",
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
          }
         ]
        }
       ]
      },
      {
       "name": "Damage",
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
           680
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
          "text": "Damage dealt: 0%",
          "fontSize": 30,
          "color": "#fff3c4",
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
       "name": "Cheer",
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
           758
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
          "text": "",
          "fontSize": 26,
          "color": "#dfe6e9",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 26,
          "wordWrap": true
         }
        }
       ]
      },
      {
       "name": "Continue",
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
           848
          ],
          "sizeDelta": [
           310,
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
          "color": "#2e5cd8",
          "cornerRadius": 45,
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
            "text": "Continue",
            "fontSize": 40,
            "color": "#ffffff",
            "outline": "#102a70",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 16,
            "fontSizeMax": 40
           }
          }
         ]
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
   ],
   "active": false
  }
 ]
}
