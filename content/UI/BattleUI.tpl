{
 "comment": "The run's HUD: the bonus-area counter and its exit popup, and the result panel the game never opens.",
 "name": "BattleUI",
 "components": [
  {
   "type": "Vexmoor.Platform.Canvas",
   "fields": {
    "sortOrder": 40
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
    "sizeDelta": [
     0,
     0
    ],
    "anchoredPosition": [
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
   "type": "Vexmoor.BattleUIManager",
   "fields": {
    "_bonusWaveView": {
     "ref": "View"
    },
    "resultPanel": {
     "ref": "ResultPanel"
    },
    "stageNumText": {
     "ref": "ResultPanel/Stage"
    },
    "totalDiaCountText": {
     "ref": "ResultPanel/Total"
    },
    "bonusDiaCountText": {
     "ref": "ResultPanel/Bonus"
    },
    "bossDiaCountText": {
     "ref": "ResultPanel/Boss"
    },
    "goToNextStageText": {
     "ref": "ResultPanel/Next"
    },
    "BTN_Ads": {
     "ref": "ResultPanel/Ads"
    },
    "BTN_NextStage": {
     "ref": "ResultPanel/NextStage"
    },
    "TMP_AdsCoinAmount": {
     "ref": "ResultPanel/Ads/Amount"
    }
   }
  }
 ],
 "children": [
  {
   "name": "View",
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
      "sizeDelta": [
       0,
       0
      ],
      "anchoredPosition": [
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
     "type": "Vexmoor.BonusWaveView",
     "fields": {
      "_popupTimer": {
       "ref": "View/Popup/Panel/Timer"
      },
      "CLS_BonusPopup": {
       "GO_Self": {
        "ref": "View/Popup"
       },
       "RTF_Self": {
        "ref": "View/Popup"
       },
       "ANI_GemIcon": {
        "ref": "View/Popup/Panel/Gem"
       },
       "AMT_BonusPopup": {
        "ref": "View/Popup/Panel"
       },
       "BTN_NoThanks": {
        "ref": "View/Popup/Panel/NoThanks"
       },
       "BTN_Ad": {
        "ref": "View/Popup/Panel/Ad"
       },
       "TMP_GetNothanks": {
        "ref": "View/Popup/Panel/NoThanks/Label"
       },
       "TMP_MultipleAmount": {
        "ref": "View/Popup/Panel/Multiple"
       },
       "TMP_GetAd": {
        "ref": "View/Popup/Panel/Ad/Label"
       },
       "TMP_EarningMsg": {
        "ref": "View/Popup/Panel/Message"
       },
       "TMP_EarningCoinAmount": {
        "ref": "View/Popup/Panel/Amount"
       }
      },
      "CLS_BonusCoinCounter": {
       "GO_Self": {
        "ref": "View/Counter"
       },
       "RTF_Self": {
        "ref": "View/Counter"
       },
       "ANI_GemIcon": {
        "ref": "View/Counter/Gem"
       },
       "AMT_BonusCoinCounter": {
        "ref": "View/Counter"
       },
       "TMP_EarningMsg": {
        "ref": "View/Counter/Message"
       },
       "TMP_EarningCoinAmount": {
        "ref": "View/Counter/Amount"
       }
      }
     }
    }
   ],
   "children": [
    {
     "name": "Counter",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.185
        ],
        "anchorMax": [
         0.5,
         0.185
        ],
        "sizeDelta": [
         260,
         84
        ],
        "anchoredPosition": [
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
        "color": "#121838",
        "cornerRadius": 30,
        "raycastTarget": false
       }
      },
      {
       "type": "Vexmoor.Platform.UIClipAnimator",
       "fields": {
        "trigger": "Pressed",
        "unscaledTime": true,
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
          "time": 0.12,
          "alpha": 1,
          "offset": [
           0,
           0
          ],
          "scale": 1.08
         },
         {
          "time": 0.22,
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
       "name": "Gem",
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
          "sizeDelta": [
           64,
           64
          ],
          "anchoredPosition": [
           42,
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
          "sprite": "Sprites/UI/Coin"
         }
        },
        {
         "type": "Vexmoor.Platform.UIClipAnimator",
         "fields": {
          "trigger": "",
          "unscaledTime": true,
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
            "time": 0.1,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.25
           },
           {
            "time": 0.25,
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
       ]
      },
      {
       "name": "Message",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.29,
           0.52
          ],
          "anchorMax": [
           0.97,
           0.95
          ],
          "sizeDelta": [
           0,
           0
          ],
          "anchoredPosition": [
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
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "fontSize": 22,
          "color": "#ffd23f",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 22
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
           0.29,
           0.05
          ],
          "anchorMax": [
           0.97,
           0.6
          ],
          "sizeDelta": [
           0,
           0
          ],
          "anchoredPosition": [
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
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "fontSize": 36,
          "color": "#ffffff",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 36,
          "outline": "#00000080"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Popup",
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
        "sizeDelta": [
         0,
         0
        ],
        "anchoredPosition": [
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
     "children": [
      {
       "name": "Panel",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.45
          ],
          "anchorMax": [
           0.5,
           0.45
          ],
          "sizeDelta": [
           440,
           520
          ],
          "anchoredPosition": [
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
          "color": "#1b2250",
          "cornerRadius": 36,
          "raycastTarget": true
         }
        },
        {
         "type": "Vexmoor.Platform.UIClipAnimator",
         "fields": {
          "trigger": "Pressed",
          "unscaledTime": true,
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
            "time": 0.12,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.08
           },
           {
            "time": 0.22,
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
         "name": "Message",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.06,
             0.04
            ],
            "anchorMax": [
             0.94,
             0.2
            ],
            "sizeDelta": [
             0,
             0
            ],
            "anchoredPosition": [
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
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "fontSize": 34,
            "color": "#ffd23f",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 12,
            "fontSizeMax": 34,
            "outline": "#00000080"
           }
          }
         ]
        },
        {
         "name": "Gem",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.33
            ],
            "anchorMax": [
             0.5,
             0.33
            ],
            "sizeDelta": [
             110,
             110
            ],
            "anchoredPosition": [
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
            "sprite": "Sprites/UI/Coin"
           }
          },
          {
           "type": "Vexmoor.Platform.UIClipAnimator",
           "fields": {
            "trigger": "",
            "unscaledTime": true,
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
              "time": 0.1,
              "alpha": 1,
              "offset": [
               0,
               0
              ],
              "scale": 1.25
             },
             {
              "time": 0.25,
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
         ]
        },
        {
         "name": "Amount",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.1,
             0.43
            ],
            "anchorMax": [
             0.9,
             0.56
            ],
            "sizeDelta": [
             0,
             0
            ],
            "anchoredPosition": [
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
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "fontSize": 56,
            "color": "#ffffff",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 12,
            "fontSizeMax": 56,
            "outline": "#00000080"
           }
          }
         ]
        },
        {
         "name": "Timer",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.1,
             0.59
            ],
            "anchorMax": [
             0.9,
             0.59
            ],
            "sizeDelta": [
             0,
             14
            ],
            "anchoredPosition": [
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
            "color": "#0b0f26",
            "cornerRadius": 7,
            "raycastTarget": false
           }
          },
          {
           "type": "Vexmoor.Platform.Slider",
           "fields": {
            "interactable": false,
            "fillRect": {
             "ref": "View/Popup/Panel/Timer/Fill"
            },
            "minValue": 0,
            "maxValue": 1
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
               0
              ],
              "anchorMax": [
               1,
               1
              ],
              "sizeDelta": [
               0,
               0
              ],
              "anchoredPosition": [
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
              "color": "#ffd23f",
              "cornerRadius": 7,
              "raycastTarget": false
             }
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
             0.74
            ],
            "anchorMax": [
             0.5,
             0.74
            ],
            "sizeDelta": [
             360,
             86
            ],
            "anchoredPosition": [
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
            "color": "#2fbf71",
            "cornerRadius": 24,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button",
           "fields": {
            "targetGraphic": {
             "ref": "View/Popup/Panel/Ad"
            }
           }
          }
         ],
         "children": [
          {
           "name": "Label",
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
              "sizeDelta": [
               -24,
               -8
              ],
              "anchoredPosition": [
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
             "type": "Vexmoor.Platform.UIText",
             "fields": {
              "fontSize": 30,
              "color": "#ffffff",
              "alignment": "Center",
              "autoSize": true,
              "fontSizeMin": 12,
              "fontSizeMax": 30,
              "outline": "#00000060"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Multiple",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.74
            ],
            "anchorMax": [
             0.5,
             0.74
            ],
            "sizeDelta": [
             84,
             48
            ],
            "anchoredPosition": [
             160,
             -42
            ],
            "pivot": [
             0.5,
             0.5
            ]
           }
          },
          {
           "type": "Vexmoor.Platform.UIImage",
           "fields": {
            "color": "#ff4d5e",
            "cornerRadius": 20,
            "raycastTarget": false
           }
          },
          {
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "fontSize": 28,
            "color": "#ffffff",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 12,
            "fontSizeMax": 28
           }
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
             0.9
            ],
            "anchorMax": [
             0.5,
             0.9
            ],
            "sizeDelta": [
             260,
             56
            ],
            "anchoredPosition": [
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
            "color": "#ffffff18",
            "cornerRadius": 24,
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button",
           "fields": {
            "targetGraphic": {
             "ref": "View/Popup/Panel/NoThanks"
            }
           }
          }
         ],
         "children": [
          {
           "name": "Label",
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
              "sizeDelta": [
               -24,
               -8
              ],
              "anchoredPosition": [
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
             "type": "Vexmoor.Platform.UIText",
             "fields": {
              "fontSize": 24,
              "color": "#ffffff",
              "alignment": "Center",
              "autoSize": true,
              "fontSizeMin": 12,
              "fontSizeMax": 24,
              "outline": "#00000060"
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
   ]
  },
  {
   "name": "ResultPanel",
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
      "sizeDelta": [
       0,
       0
      ],
      "anchoredPosition": [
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
      "color": "#000000c0",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    }
   ],
   "children": [
    {
     "name": "Stage",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.2
        ],
        "anchorMax": [
         0.5,
         0.2
        ],
        "sizeDelta": [
         400,
         60
        ],
        "anchoredPosition": [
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
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "fontSize": 44,
        "color": "#ffffff",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 44
       }
      }
     ]
    },
    {
     "name": "Total",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.32
        ],
        "anchorMax": [
         0.5,
         0.32
        ],
        "sizeDelta": [
         400,
         60
        ],
        "anchoredPosition": [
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
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "fontSize": 40,
        "color": "#ffd23f",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 40
       }
      }
     ]
    },
    {
     "name": "Bonus",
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
        "sizeDelta": [
         400,
         50
        ],
        "anchoredPosition": [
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
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "fontSize": 32,
        "color": "#ffffff",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 32
       }
      }
     ]
    },
    {
     "name": "Boss",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "sizeDelta": [
         400,
         50
        ],
        "anchoredPosition": [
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
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "fontSize": 32,
        "color": "#ffffff",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 32
       }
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
         0.85
        ],
        "anchorMax": [
         0.5,
         0.85
        ],
        "sizeDelta": [
         400,
         40
        ],
        "anchoredPosition": [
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
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "fontSize": 24,
        "color": "#ffffff",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 12,
        "fontSizeMax": 24
       }
      }
     ]
    },
    {
     "name": "Ads",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.64
        ],
        "anchorMax": [
         0.5,
         0.64
        ],
        "sizeDelta": [
         320,
         80
        ],
        "anchoredPosition": [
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
        "color": "#2fbf71",
        "cornerRadius": 24,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Amount",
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
          "sizeDelta": [
           0,
           0
          ],
          "anchoredPosition": [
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
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "fontSize": 32,
          "color": "#ffffff",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 32
         }
        }
       ]
      }
     ]
    },
    {
     "name": "NextStage",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.76
        ],
        "anchorMax": [
         0.5,
         0.76
        ],
        "sizeDelta": [
         260,
         60
        ],
        "anchoredPosition": [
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
        "color": "#ffffff30",
        "cornerRadius": 24,
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Label",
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
          "sizeDelta": [
           0,
           0
          ],
          "anchoredPosition": [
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
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "fontSize": 26,
          "color": "#ffffff",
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
  }
 ]
}