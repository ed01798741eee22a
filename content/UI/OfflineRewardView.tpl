{
 "comment": "The welcome-back popup: the time away, the coins earned, the doubled claim by advertisement and the plain claim a second later. Written by tools/ui/make_lobby_popups.py.",
 "name": "OfflineRewardView",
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
   "type": "Vexmoor.OfflineRewardView",
   "fields": {
    "CLS_Popup": {
     "GO_Self": {
      "ref": "Popup"
     },
     "RTF_Self": {
      "ref": "Popup"
     },
     "AMT_Window": {
      "ref": "Popup/Window"
     },
     "BTN_ClaimRewardAd": {
      "ref": "Popup/Window/ClaimAd"
     },
     "BTN_ClaimReward": {
      "ref": "Popup/Window/Claim"
     },
     "TMP_WelcomeBack": {
      "ref": "Popup/Window/Ribbon/Title"
     },
     "TMP_WhileYouAreAway": {
      "ref": "Popup/Window/While"
     },
     "TMP_RewardAmount": {
      "ref": "Popup/Window/Amount/Value"
     },
     "TMP_Double": {
      "ref": "Popup/Window/ClaimAd/Caption"
     },
     "TMP_Claim": {
      "ref": "Popup/Window/Claim/Caption"
     }
    },
    "IMG_FullscreenDim": {
     "ref": "Dim"
    },
    "_timeAway": {
     "ref": "Popup/Window/TimeAway"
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
      "color": "#05071099",
      "cornerRadius": 0,
      "raycastTarget": true
     }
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
         -30
        ],
        "sizeDelta": [
         440,
         620
        ],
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
        "trigger": "Pressed",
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
           470,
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
             446,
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
             430,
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
            "text": "Welcome back!",
            "fontSize": 40,
            "color": "#fff3c4",
            "outline": "#7a2d0c",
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
       "name": "TimeAway",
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
           116
          ],
          "sizeDelta": [
           400,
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
          "text": "",
          "fontSize": 24,
          "color": "#aab4ff",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "Glow",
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
           222
          ],
          "sizeDelta": [
           200,
           200
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.UIImage",
         "fields": {
          "color": "#ffd23f70",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/CoinGlow"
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
           0
          ],
          "anchorMax": [
           0.5,
           0
          ],
          "anchoredPosition": [
           0,
           222
          ],
          "sizeDelta": [
           116,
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Coin"
         }
        }
       ]
      },
      {
       "name": "While",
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
           320
          ],
          "sizeDelta": [
           400,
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
          "text": "While you were away, you earned",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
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
           0
          ],
          "anchorMax": [
           0.5,
           0
          ],
          "anchoredPosition": [
           0,
           374
          ],
          "sizeDelta": [
           260,
           62
          ],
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
          "cornerRadius": 31,
          "raycastTarget": false
         }
        }
       ],
       "children": [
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
             250,
             58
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
            "fontSize": 46,
            "color": "#ffd23f",
            "outline": "#3a2a00",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 20,
            "fontSizeMax": 46
           }
          }
         ]
        }
       ]
      },
      {
       "name": "ClaimAd",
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
           468
          ],
          "sizeDelta": [
           330,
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
             46,
             0
            ],
            "sizeDelta": [
             58,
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
            "color": "#10142b",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ],
         "children": [
          {
           "name": "Play",
           "components": [
            {
             "type": "Vexmoor.Platform.UIRect",
             "fields": {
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
              "color": "#ffd23f",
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
             30,
             0
            ],
            "sizeDelta": [
             220,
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
            "text": "x2 Claim",
            "fontSize": 34,
            "color": "#ffffff",
            "outline": "#14532d",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 16,
            "fontSizeMax": 34
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Claim",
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
           -52
          ],
          "sizeDelta": [
           220,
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
          "color": "#10142bf0",
          "cornerRadius": 29,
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
            "text": "Claim",
            "fontSize": 28,
            "color": "#dfe6e9",
            "outline": "#00000000",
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
      }
     ]
    }
   ],
   "active": false
  }
 ],
 "active": false
}
