{
 "comment": "The timed reward's two popups (ready: claim or double it; waiting: the time left). The lobby's main menu drives them. Written by tools/ui/make_lobby_popups.py.",
 "name": "TimeRewardPopups",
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
   "name": "Done",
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
         -30
        ],
        "sizeDelta": [
         440,
         600
        ],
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
          "color": "#a55eea",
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
            "text": "Free Gift",
            "fontSize": 40,
            "color": "#fff3c4",
            "outline": "#5b1e7a",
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
           196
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
          "color": "#ffd23f60",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/CoinGlow"
         }
        }
       ]
      },
      {
       "name": "Gift",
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
           196
          ],
          "sizeDelta": [
           132,
           132
          ],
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
          "sprite": "Sprites/UI/Icons/gift"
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
           330
          ],
          "sizeDelta": [
           250,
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
             34,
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
             22,
             0
            ],
            "sizeDelta": [
             170,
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
            "fontSize": 42,
            "color": "#ffd23f",
            "outline": "#3a2a00",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 18,
            "fontSizeMax": 42
           }
          }
         ]
        }
       ]
      },
      {
       "name": "X2Get",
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
           440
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
  },
  {
   "name": "Wait",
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
         -30
        ],
        "sizeDelta": [
         440,
         480
        ],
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
          "color": "#a55eea",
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
            "text": "Free Gift",
            "fontSize": 40,
            "color": "#fff3c4",
            "outline": "#5b1e7a",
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
       "name": "Clock",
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
           178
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
          "color": "#aab4ff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Icons/clock"
         }
        }
       ]
      },
      {
       "name": "TimeBox",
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
           282
          ],
          "sizeDelta": [
           200,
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
          "color": "#10142b",
          "cornerRadius": 33,
          "raycastTarget": false
         }
        }
       ],
       "children": [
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
             0,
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
            "text": "00:00",
            "fontSize": 44,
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
       "name": "Desc",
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
           356
          ],
          "sizeDelta": [
           400,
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
          "text": "A free gift is on its way!",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 13,
          "fontSizeMax": 24,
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
           436
          ],
          "sizeDelta": [
           280,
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
          "color": "#3b82f6",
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
             260,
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
            "text": "Continue",
            "fontSize": 32,
            "color": "#ffffff",
            "outline": "#0b3b66",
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
    }
   ],
   "active": false
  }
 ]
}
