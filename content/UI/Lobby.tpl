{
 "comment": "The lobby overlay: top bar, stage progress, main menu, tap-to-play layer, upgrade cards, the in-run overlay and the result screen. Written by tools/ui/make_lobby_tpl.py.",
 "name": "Lobby",
 "components": [
  {
   "type": "Vexmoor.LobbyUIMain",
   "fields": {
    "_fullScreenView": {
     "ref": "FullScreenView"
    },
    "_topView": {
     "ref": "TopView"
    },
    "_middleView": {
     "ref": "MiddleView"
    },
    "_resultView": {
     "ref": "ResultView"
    },
    "_bottomView": {
     "ref": "BottomView"
    },
    "_progressBar": {
     "ref": "ProgressBar"
    },
    "_ingameView": {
     "ref": "IngameView"
    },
    "_offlineRewardView": {
     "ref": "OfflineRewardView"
    },
    "_skipThisLevelView": {
     "ref": "SkipThisLevelView"
    },
    "_cheatingView": {
     "ref": "ChatingView"
    },
    "_shadowRewardView": {
     "ref": "ShadowRewardView"
    },
    "_trialRewardView": {
     "ref": "TrialRewardView"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.Canvas",
   "fields": {
    "sortOrder": 10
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
   "name": "FullScreenView",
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
      "cornerRadius": 0,
      "raycastTarget": true
     }
    },
    {
     "type": "Vexmoor.GameStartScreen"
    },
    {
     "type": "Vexmoor.FullScreenView",
     "fields": {
      "CLS_Tutorial": {
       "GO_Self": {
        "ref": "FullScreenView/Tutorial"
       },
       "RTF_Self": {
        "ref": "FullScreenView/Tutorial"
       },
       "AMT_tutorial": {
        "ref": "FullScreenView/Tutorial/Track/Dot"
       },
       "TMP_TutorialMessage": {
        "ref": "FullScreenView/Tutorial/Message"
       }
      },
      "BTN_StartGame": {
       "ref": "FullScreenView/Start"
      },
      "_gameStartScreen": {
       "ref": "FullScreenView"
      },
      "_startCaption": {
       "ref": "FullScreenView/Start/Caption"
      }
     }
    }
   ],
   "children": [
    {
     "name": "Tutorial",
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
         640
        ],
        "sizeDelta": [
         300,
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
       "name": "Message",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -14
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
         "type": "Vexmoor.Platform.UIImage",
         "fields": {
          "color": "#10142b",
          "cornerRadius": 20,
          "raycastTarget": false
         }
        },
        {
         "type": "Vexmoor.Platform.UIText",
         "fields": {
          "text": "Drag to steer",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "Track",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           200,
           12
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.UIImage",
         "fields": {
          "color": "#10142b99",
          "cornerRadius": 6,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Dot",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ffd32a",
            "cornerRadius": 13,
            "raycastTarget": false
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
               -86,
               0
              ],
              "scale": 1
             },
             {
              "time": 0.7,
              "alpha": 1,
              "offset": [
               86,
               0
              ],
              "scale": 1
             },
             {
              "time": 1.4,
              "alpha": 1,
              "offset": [
               -86,
               0
              ],
              "scale": 1
             }
            ]
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "Start",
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
         716
        ],
        "sizeDelta": [
         256,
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
           246,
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
          "text": "Tap to play",
          "fontSize": 30,
          "color": "#ffffff",
          "outline": "#14532d",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 18,
          "fontSizeMax": 30
         }
        }
       ]
      }
     ]
    }
   ]
  },
  {
   "name": "IngameView",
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
     "type": "Vexmoor.IngameView",
     "fields": {
      "CLS_StartBoostDurationTimer": {
       "GO_Self": {
        "ref": "IngameView/BoostTimer"
       },
       "RTF_Self": {
        "ref": "IngameView/BoostTimer"
       },
       "RTF_Gauge": {
        "ref": "IngameView/BoostTimer/Gauge"
       }
      },
      "CLS_AxeSkill": {
       "GO_Self": {
        "ref": "IngameView/Axe"
       },
       "RTF_Self": {
        "ref": "IngameView/Axe"
       },
       "BTN_SkillBtnBg": {
        "ref": "IngameView/Axe/Button"
       },
       "RTF_AxeSkill": {
        "ref": "IngameView/Axe/Button/Icon"
       }
      },
      "CLS_GoldKey": {
       "GO_Self": {
        "ref": "IngameView/GoldKey"
       },
       "RTF_Self": {
        "ref": "IngameView/GoldKey"
       },
       "LIST_CLS_KeyBox": [
        {
         "GO_Self": {
          "ref": "IngameView/GoldKey/Contents/Box0"
         },
         "RTF_Self": {
          "ref": "IngameView/GoldKey/Contents/Box0"
         },
         "GO_On": {
          "ref": "IngameView/GoldKey/Contents/Box0/On"
         },
         "GO_Off": {
          "ref": "IngameView/GoldKey/Contents/Box0/Off"
         }
        },
        {
         "GO_Self": {
          "ref": "IngameView/GoldKey/Contents/Box1"
         },
         "RTF_Self": {
          "ref": "IngameView/GoldKey/Contents/Box1"
         },
         "GO_On": {
          "ref": "IngameView/GoldKey/Contents/Box1/On"
         },
         "GO_Off": {
          "ref": "IngameView/GoldKey/Contents/Box1/Off"
         }
        },
        {
         "GO_Self": {
          "ref": "IngameView/GoldKey/Contents/Box2"
         },
         "RTF_Self": {
          "ref": "IngameView/GoldKey/Contents/Box2"
         },
         "GO_On": {
          "ref": "IngameView/GoldKey/Contents/Box2/On"
         },
         "GO_Off": {
          "ref": "IngameView/GoldKey/Contents/Box2/Off"
         }
        }
       ],
       "AMT_Contents": {
        "ref": "IngameView/GoldKey/Contents"
       }
      },
      "CLS_MoveTutorial": {
       "GO_Self": {
        "ref": "IngameView/MoveTutorial"
       },
       "RTF_Self": {
        "ref": "IngameView/MoveTutorial"
       },
       "AMT_tutorial": {
        "ref": "IngameView/MoveTutorial/Dot"
       }
      },
      "AMT_TicketIcon": {
       "ref": "IngameView/TicketHud/Icon"
      },
      "BTN_StartBoost": {
       "ref": "IngameView/Boost/Panel/Button"
      },
      "RTF_BoostAlign": {
       "ref": "IngameView/Boost"
      },
      "RTF_ForFree": {
       "ref": "IngameView/Boost/Panel/Button/Free"
      },
      "RTF_ForAds": {
       "ref": "IngameView/Boost/Panel/Button/Ads"
      },
      "RTF_TicketHud": {
       "ref": "IngameView/TicketHud"
      },
      "RTF_Partial_TicketIcon": {
       "ref": "IngameView/FlyingTicket"
      },
      "TMP_Title": {
       "ref": "IngameView/Boost/Panel/Title"
      },
      "TMP_EffectValue": {
       "ref": "IngameView/Boost/Panel/Effect"
      },
      "TMP_LevelCaption": {
       "ref": "IngameView/Boost/Panel/Level"
      },
      "TMP_ForFreeCap": {
       "ref": "IngameView/Boost/Panel/Button/Free/Caption"
      },
      "TMP_ForAdsCap": {
       "ref": "IngameView/Boost/Panel/Button/Ads/Caption"
      },
      "TMP_TicketAmount": {
       "ref": "IngameView/TicketHud/Amount"
      }
     }
    }
   ],
   "children": [
    {
     "name": "GoldKey",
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
         178,
         106
        ],
        "sizeDelta": [
         160,
         44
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
       "name": "Contents",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           160,
           44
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
            "time": 0.1,
            "alpha": 1,
            "offset": [
             0,
             0
            ],
            "scale": 1.2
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
       ],
       "children": [
        {
         "name": "Box0",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             -48,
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
              "color": "#10142b",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#ffffff40",
                "cornerRadius": 4,
                "raycastTarget": false
               }
              }
             ]
            }
           ]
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
              "color": "#ffb020",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#fff3c4",
                "cornerRadius": 4,
                "raycastTarget": false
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
         "name": "Box1",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
              "color": "#10142b",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#ffffff40",
                "cornerRadius": 4,
                "raycastTarget": false
               }
              }
             ]
            }
           ]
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
              "color": "#ffb020",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#fff3c4",
                "cornerRadius": 4,
                "raycastTarget": false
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
         "name": "Box2",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             48,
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
              "color": "#10142b",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#ffffff40",
                "cornerRadius": 4,
                "raycastTarget": false
               }
              }
             ]
            }
           ]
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
              "color": "#ffb020",
              "cornerRadius": 10,
              "raycastTarget": false
             }
            }
           ],
           "children": [
            {
             "name": "Key",
             "components": [
              {
               "type": "Vexmoor.Platform.UIRect",
               "fields": {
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
                 14,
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
                "color": "#fff3c4",
                "cornerRadius": 4,
                "raycastTarget": false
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
      }
     ],
     "active": false
    },
    {
     "name": "BoostTimer",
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
         104
        ],
        "sizeDelta": [
         220,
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
       "name": "Gauge",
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
           2,
           0
          ],
          "sizeDelta": [
           216,
           14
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
          "color": "#ffb020",
          "cornerRadius": 7,
          "raycastTarget": false
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "Axe",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         1,
         1
        ],
        "anchorMax": [
         1,
         1
        ],
        "anchoredPosition": [
         -80,
         -200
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
      }
     ],
     "children": [
      {
       "name": "Button",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
          "color": "#ff7f50",
          "cornerRadius": 55,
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
             50,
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
            "color": "#ffffff",
            "cornerRadius": 8,
            "raycastTarget": false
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
     "name": "MoveTutorial",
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
         640
        ],
        "sizeDelta": [
         240,
         16
        ],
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
        "cornerRadius": 8,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "Dot",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
          "cornerRadius": 20,
          "raycastTarget": false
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
             -100,
             0
            ],
            "scale": 1
           },
           {
            "time": 0.7,
            "alpha": 1,
            "offset": [
             100,
             0
            ],
            "scale": 1
           },
           {
            "time": 1.4,
            "alpha": 1,
            "offset": [
             -100,
             0
            ],
            "scale": 1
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
     "name": "Boost",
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
         250,
         84
        ],
        "sizeDelta": [
         172,
         130
        ],
        "pivot": [
         1,
         0
        ]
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
           -12,
           0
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
          "color": "#10142b",
          "cornerRadius": 20,
          "raycastTarget": false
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
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             0,
             -44
            ],
            "sizeDelta": [
             136,
             26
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
            "text": "START BOOST",
            "fontSize": 20,
            "color": "#ffd32a",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 11,
            "fontSizeMax": 20
           }
          }
         ]
        },
        {
         "name": "Level",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
             -20
            ],
            "sizeDelta": [
             136,
             22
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
            "fontSize": 15,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 9,
            "fontSizeMax": 15
           }
          }
         ]
        },
        {
         "name": "Effect",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
             136,
             20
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
            "fontSize": 15,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 9,
            "fontSizeMax": 15
           }
          }
         ]
        },
        {
         "name": "Button",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
             140,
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
            "raycastTarget": true
           }
          },
          {
           "type": "Vexmoor.Platform.Button"
          }
         ],
         "children": [
          {
           "name": "Free",
           "components": [
            {
             "type": "Vexmoor.Platform.UIRect",
             "fields": {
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
               40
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
                 130,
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
                "text": "FREE",
                "fontSize": 22,
                "color": "#ffffff",
                "outline": "#1b1f3b",
                "alignment": "Center",
                "autoSize": true,
                "fontSizeMin": 11,
                "fontSizeMax": 22
               }
              }
             ]
            }
           ],
           "active": false
          },
          {
           "name": "Ads",
           "components": [
            {
             "type": "Vexmoor.Platform.UIRect",
             "fields": {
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
               40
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
                "color": "#10142b",
                "cornerRadius": 5,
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
                 "type": "Vexmoor.Platform.UIText",
                 "fields": {
                  "text": "AD",
                  "fontSize": 13,
                  "color": "#2ecc71",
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
                 12,
                 0
                ],
                "sizeDelta": [
                 96,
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
                "text": "FREE",
                "fontSize": 22,
                "color": "#ffffff",
                "outline": "#1b1f3b",
                "alignment": "Center",
                "autoSize": true,
                "fontSizeMin": 11,
                "fontSizeMax": 22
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
     "name": "TicketHud",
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
         70,
         150
        ],
        "sizeDelta": [
         100,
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
           30,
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
          "color": "#ff4757",
          "cornerRadius": 4,
          "raycastTarget": false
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
            "time": 0.5,
            "alpha": 1,
            "offset": [
             0,
             -4
            ],
            "scale": 1.04
           },
           {
            "time": 1.0,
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
           60,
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
          "text": "0",
          "fontSize": 24,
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
     "name": "FlyingTicket",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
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
        "color": "#ff4757",
        "cornerRadius": 4,
        "raycastTarget": false
       }
      }
     ],
     "active": false
    }
   ]
  },
  {
   "name": "ProgressBar",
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
       215
      ],
      "sizeDelta": [
       500,
       80
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.ProgressBar",
     "fields": {
      "LIST_CLS_Point": [
       {
        "GO_Self": {
         "ref": "ProgressBar/Points/P0"
        },
        "RTF_Self": {
         "ref": "ProgressBar/Points/P0"
        },
        "GO_Reward_Weapon": {
         "ref": "ProgressBar/Points/P0/RewardWeapon"
        },
        "GO_Reward_Skin": {
         "ref": "ProgressBar/Points/P0/RewardSkin"
        },
        "IMG_Stage": {
         "ref": "ProgressBar/Points/P0/Stage"
        },
        "IMG_CheckIcon": {
         "ref": "ProgressBar/Points/P0/Check"
        },
        "TMP_Stage": {
         "ref": "ProgressBar/Points/P0/Num"
        }
       },
       {
        "GO_Self": {
         "ref": "ProgressBar/Points/P1"
        },
        "RTF_Self": {
         "ref": "ProgressBar/Points/P1"
        },
        "GO_Reward_Weapon": {
         "ref": "ProgressBar/Points/P1/RewardWeapon"
        },
        "GO_Reward_Skin": {
         "ref": "ProgressBar/Points/P1/RewardSkin"
        },
        "IMG_Stage": {
         "ref": "ProgressBar/Points/P1/Stage"
        },
        "IMG_CheckIcon": {
         "ref": "ProgressBar/Points/P1/Check"
        },
        "TMP_Stage": {
         "ref": "ProgressBar/Points/P1/Num"
        }
       },
       {
        "GO_Self": {
         "ref": "ProgressBar/Points/P2"
        },
        "RTF_Self": {
         "ref": "ProgressBar/Points/P2"
        },
        "GO_Reward_Weapon": {
         "ref": "ProgressBar/Points/P2/RewardWeapon"
        },
        "GO_Reward_Skin": {
         "ref": "ProgressBar/Points/P2/RewardSkin"
        },
        "IMG_Stage": {
         "ref": "ProgressBar/Points/P2/Stage"
        },
        "IMG_CheckIcon": {
         "ref": "ProgressBar/Points/P2/Check"
        },
        "TMP_Stage": {
         "ref": "ProgressBar/Points/P2/Num"
        }
       },
       {
        "GO_Self": {
         "ref": "ProgressBar/Points/P3"
        },
        "RTF_Self": {
         "ref": "ProgressBar/Points/P3"
        },
        "GO_Reward_Weapon": {
         "ref": "ProgressBar/Points/P3/RewardWeapon"
        },
        "GO_Reward_Skin": {
         "ref": "ProgressBar/Points/P3/RewardSkin"
        },
        "IMG_Stage": {
         "ref": "ProgressBar/Points/P3/Stage"
        },
        "IMG_CheckIcon": {
         "ref": "ProgressBar/Points/P3/Check"
        },
        "TMP_Stage": {
         "ref": "ProgressBar/Points/P3/Num"
        }
       },
       {
        "GO_Self": {
         "ref": "ProgressBar/Points/P4"
        },
        "RTF_Self": {
         "ref": "ProgressBar/Points/P4"
        },
        "GO_Reward_Weapon": {
         "ref": "ProgressBar/Points/P4/RewardWeapon"
        },
        "GO_Reward_Skin": {
         "ref": "ProgressBar/Points/P4/RewardSkin"
        },
        "IMG_Stage": {
         "ref": "ProgressBar/Points/P4/Stage"
        },
        "IMG_CheckIcon": {
         "ref": "ProgressBar/Points/P4/Check"
        },
        "TMP_Stage": {
         "ref": "ProgressBar/Points/P4/Num"
        }
       }
      ],
      "CLS_CurrentBoss": {
       "GO_Self": {
        "ref": "ProgressBar/CurrentBoss"
       },
       "RTF_Self": {
        "ref": "ProgressBar/CurrentBoss"
       },
       "IMG_CurrenttBossBackground": {
        "ref": "ProgressBar/CurrentBoss"
       },
       "IMG_CurrenttBoss": {
        "ref": "ProgressBar/CurrentBoss/Face"
       }
      },
      "CLS_NextBoss": {
       "GO_Self": {
        "ref": "ProgressBar/NextBoss"
       },
       "RTF_Self": {
        "ref": "ProgressBar/NextBoss"
       },
       "IMG_NextBossBackground": {
        "ref": "ProgressBar/NextBoss"
       },
       "IMG_NextBoss": {
        "ref": "ProgressBar/NextBoss/Face"
       },
       "IMG_NewSign": {
        "ref": "ProgressBar/NextBoss/New"
       },
       "TMP_NewText": {
        "ref": "ProgressBar/NextBoss/New/Text"
       }
      },
      "_stageClear": {
       "ref": "ProgressBar/Looks/Clear"
      },
      "_stageCurrent": {
       "ref": "ProgressBar/Looks/Current"
      },
      "_stageUnlock": {
       "ref": "ProgressBar/Looks/Unlock"
      },
      "_progressSlider": {
       "ref": "ProgressBar/Slider"
      }
     }
    }
   ],
   "children": [
    {
     "name": "Looks",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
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
       "name": "Clear",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
          "color": "#2ecc71",
          "cornerRadius": 22,
          "raycastTarget": false
         }
        }
       ],
       "active": false
      },
      {
       "name": "Current",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
          "color": "#ffb020",
          "cornerRadius": 22,
          "raycastTarget": false
         }
        }
       ],
       "active": false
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
          "color": "#3b4275",
          "cornerRadius": 22,
          "raycastTarget": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Slider",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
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
         12
        ],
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
        "cornerRadius": 6,
        "raycastTarget": false
       }
      },
      {
       "type": "Vexmoor.Platform.Slider",
       "fields": {
        "maxValue": 1,
        "interactable": false,
        "fillRect": {
         "ref": "ProgressBar/Slider/Fill"
        }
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
           0,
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
     "name": "Points",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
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
       "name": "P0",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           -120,
           0
          ],
          "sizeDelta": [
           44,
           44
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
         "name": "Stage",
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
            "color": "#5d6bd8",
            "cornerRadius": 22,
            "raycastTarget": false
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
             0,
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
            "color": "#ffffff",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Num",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "text": "1",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
          }
         ]
        },
        {
         "name": "RewardWeapon",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ff9f43",
            "cornerRadius": 22,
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
               0,
               0
              ],
              "sizeDelta": [
               22,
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
              "sprite": "Sprites/Rewards/Weapon"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "RewardSkin",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#c56cf0",
            "cornerRadius": 22,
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
              "sprite": "Sprites/Rewards/Figure"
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
       "name": "P1",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           0
          ],
          "sizeDelta": [
           44,
           44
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
         "name": "Stage",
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
            "color": "#5d6bd8",
            "cornerRadius": 22,
            "raycastTarget": false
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
             0,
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
            "color": "#ffffff",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Num",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "text": "2",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
          }
         ]
        },
        {
         "name": "RewardWeapon",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ff9f43",
            "cornerRadius": 22,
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
               0,
               0
              ],
              "sizeDelta": [
               22,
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
              "sprite": "Sprites/Rewards/Weapon"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "RewardSkin",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#c56cf0",
            "cornerRadius": 22,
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
              "sprite": "Sprites/Rewards/Figure"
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
       "name": "P2",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           44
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
         "name": "Stage",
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
            "color": "#5d6bd8",
            "cornerRadius": 22,
            "raycastTarget": false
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
             0,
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
            "color": "#ffffff",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Num",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "text": "3",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
          }
         ]
        },
        {
         "name": "RewardWeapon",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ff9f43",
            "cornerRadius": 22,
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
               0,
               0
              ],
              "sizeDelta": [
               22,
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
              "sprite": "Sprites/Rewards/Weapon"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "RewardSkin",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#c56cf0",
            "cornerRadius": 22,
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
              "sprite": "Sprites/Rewards/Figure"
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
       "name": "P3",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           60,
           0
          ],
          "sizeDelta": [
           44,
           44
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
         "name": "Stage",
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
            "color": "#5d6bd8",
            "cornerRadius": 22,
            "raycastTarget": false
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
             0,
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
            "color": "#ffffff",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Num",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "text": "4",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
          }
         ]
        },
        {
         "name": "RewardWeapon",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ff9f43",
            "cornerRadius": 22,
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
               0,
               0
              ],
              "sizeDelta": [
               22,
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
              "sprite": "Sprites/Rewards/Weapon"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "RewardSkin",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#c56cf0",
            "cornerRadius": 22,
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
              "sprite": "Sprites/Rewards/Figure"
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
       "name": "P4",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           120,
           0
          ],
          "sizeDelta": [
           44,
           44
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
         "name": "Stage",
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
            "color": "#5d6bd8",
            "cornerRadius": 22,
            "raycastTarget": false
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
             0,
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
            "color": "#ffffff",
            "cornerRadius": 10,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Num",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "text": "5",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
          }
         ]
        },
        {
         "name": "RewardWeapon",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#ff9f43",
            "cornerRadius": 22,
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
               0,
               0
              ],
              "sizeDelta": [
               22,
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
              "sprite": "Sprites/Rewards/Weapon"
             }
            }
           ]
          }
         ],
         "active": false
        },
        {
         "name": "RewardSkin",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "color": "#c56cf0",
            "cornerRadius": 22,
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
              "sprite": "Sprites/Rewards/Figure"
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
     "name": "CurrentBoss",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         -205,
         0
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
        "color": "#ffb020",
        "cornerRadius": 38,
        "raycastTarget": false
       }
      }
     ],
     "children": [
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
           66,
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
          "color": "#ffffff",
          "cornerRadius": 33,
          "raycastTarget": false
         }
        }
       ]
      }
     ]
    },
    {
     "name": "NextBoss",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.5
        ],
        "anchorMax": [
         0.5,
         0.5
        ],
        "anchoredPosition": [
         205,
         0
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
        "color": "#3b4275",
        "cornerRadius": 38,
        "raycastTarget": false
       }
      }
     ],
     "children": [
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
           66,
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
          "color": "#ffffff",
          "cornerRadius": 33,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "New",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           24,
           -34
          ],
          "sizeDelta": [
           56,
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
          "color": "#ff4757",
          "cornerRadius": 13,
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
             56,
             26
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
            "text": "NEW",
            "fontSize": 18,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
           }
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
   "name": "MiddleView",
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
     "type": "Vexmoor.MiddleView",
     "fields": {
      "CLS_GetCoin": {
       "GO_Self": {
        "ref": "MiddleView/GetCoin"
       },
       "RTF_Self": {
        "ref": "MiddleView/GetCoin"
       },
       "BTN_Self": {
        "ref": "MiddleView/GetCoin"
       },
       "TMP_GetCoinValue": {
        "ref": "MiddleView/GetCoin/Value"
       }
      },
      "CLS_TimeRerward": {
       "GO_Self": {
        "ref": "MiddleView/TimeReward"
       },
       "RTF_Self": {
        "ref": "MiddleView/TimeReward"
       },
       "AMT_Alert": {
        "ref": "MiddleView/TimeReward/Alert"
       },
       "BTN_Self": {
        "ref": "MiddleView/TimeReward"
       },
       "IMG_TimeBg": {
        "ref": "MiddleView/TimeReward/TimeBg"
       },
       "TMP_LeftTime": {
        "ref": "MiddleView/TimeReward/LeftTime"
       }
      },
      "CLS_TimeRewardPopupDone": {
       "GO_Self": {
        "ref": "TimeRewardPopups/Done"
       },
       "RTF_Self": {
        "ref": "TimeRewardPopups/Done"
       },
       "BTN_X2Get": {
        "ref": "TimeRewardPopups/Done/Window/X2Get"
       },
       "BTN_Claim": {
        "ref": "TimeRewardPopups/Done/Window/Claim"
       },
       "IMG_Dimd": {
        "ref": "TimeRewardPopups/Done/Dim"
       },
       "TMP_Title": {
        "ref": "TimeRewardPopups/Done/Window/Ribbon/Title"
       },
       "TMP_TimeReward": {
        "ref": "TimeRewardPopups/Done/Window/Amount/Value"
       },
       "TMP_Text_X2Get": {
        "ref": "TimeRewardPopups/Done/Window/X2Get/Caption"
       },
       "TMP_Claim": {
        "ref": "TimeRewardPopups/Done/Window/Claim/Caption"
       }
      },
      "CLS_TimeRewardPopupWait": {
       "GO_Self": {
        "ref": "TimeRewardPopups/Wait"
       },
       "RTF_Self": {
        "ref": "TimeRewardPopups/Wait"
       },
       "BTN_Continue": {
        "ref": "TimeRewardPopups/Wait/Window/Continue"
       },
       "IMG_Dimd": {
        "ref": "TimeRewardPopups/Wait/Dim"
       },
       "TMP_Title": {
        "ref": "TimeRewardPopups/Wait/Window/Ribbon/Title"
       },
       "TMP_Time": {
        "ref": "TimeRewardPopups/Wait/Window/TimeBox/Time"
       },
       "TMP_Desc": {
        "ref": "TimeRewardPopups/Wait/Window/Desc"
       },
       "TMP_Continue": {
        "ref": "TimeRewardPopups/Wait/Window/Continue/Caption"
       }
      },
      "CLS_Skin": {
       "GO_Self": {
        "ref": "MiddleView/Skin"
       },
       "RTF_Self": {
        "ref": "MiddleView/Skin"
       },
       "AMT_Alert": {
        "ref": "MiddleView/Skin/Alert"
       },
       "BTN_Self": {
        "ref": "MiddleView/Skin"
       },
       "TMP_Caption": {
        "ref": "MiddleView/Skin/Caption"
       }
      },
      "CLS_Weapon": {
       "GO_Self": {
        "ref": "MiddleView/Weapon"
       },
       "RTF_Self": {
        "ref": "MiddleView/Weapon"
       },
       "AMT_Alert": {
        "ref": "MiddleView/Weapon/Alert"
       },
       "BTN_Self": {
        "ref": "MiddleView/Weapon"
       },
       "TMP_Caption": {
        "ref": "MiddleView/Weapon/Caption"
       }
      },
      "CLS_ChangeColor": {
       "GO_Self": {
        "ref": "MiddleView/Color"
       },
       "RTF_Self": {
        "ref": "MiddleView/Color"
       },
       "BTN_Self": {
        "ref": "MiddleView/Color"
       },
       "RTF_ColorTable": {
        "ref": "MiddleView/Color/Table"
       },
       "TMP_Caption": {
        "ref": "MiddleView/Color/Caption"
       },
       "LIST_IMG_ColorPiece": [
        {
         "ref": "MiddleView/Color/Table/Piece0"
        },
        {
         "ref": "MiddleView/Color/Table/Piece1"
        },
        {
         "ref": "MiddleView/Color/Table/Piece2"
        },
        {
         "ref": "MiddleView/Color/Table/Piece3"
        },
        {
         "ref": "MiddleView/Color/Table/Piece4"
        },
        {
         "ref": "MiddleView/Color/Table/Piece5"
        },
        {
         "ref": "MiddleView/Color/Table/Piece6"
        },
        {
         "ref": "MiddleView/Color/Table/Piece7"
        }
       ]
      },
      "CLS_BossRaid": {
       "GO_Self": {
        "ref": "MiddleView/BossRaid"
       },
       "RTF_Self": {
        "ref": "MiddleView/BossRaid"
       },
       "AMT_Alert": {
        "ref": "MiddleView/BossRaid/Alert"
       },
       "AMT_BossTutorial": {
        "ref": "MiddleView/BossRaid/Tutorial"
       },
       "BTN_Self": {
        "ref": "MiddleView/BossRaid"
       },
       "TMP_Caption": {
        "ref": "MiddleView/BossRaid/Caption"
       }
      },
      "IMG_BossTutorialDimd": {
       "ref": "MiddleView/BossDim"
      }
     }
    }
   ],
   "children": [
    {
     "name": "BossDim",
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
        "color": "#00000090",
        "cornerRadius": 0,
        "raycastTarget": true
       }
      }
     ],
     "active": false
    },
    {
     "name": "Color",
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
         84,
         380
        ],
        "sizeDelta": [
         136,
         170
        ],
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
        "raycastTarget": true
       }
      },
      {
       "type": "Vexmoor.Platform.Button"
      }
     ],
     "children": [
      {
       "name": "Table",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -16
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
        }
       ],
       "children": [
        {
         "name": "Piece0",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece1",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece2",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece3",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece4",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece5",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece6",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        },
        {
         "name": "Piece7",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
            "cornerRadius": 17,
            "raycastTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Pointer",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -78
          ],
          "sizeDelta": [
           12,
           18
          ],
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
          "cornerRadius": 3,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Hub",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -16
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
          "color": "#ffffff30",
          "cornerRadius": 20,
          "raycastTarget": false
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
           0,
           60
          ],
          "sizeDelta": [
           130,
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
          "text": "Color",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "AdBadge",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -70
          ],
          "sizeDelta": [
           38,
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
          "color": "#ffb020",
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
             38,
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
            "text": "AD",
            "fontSize": 16,
            "color": "#10142b",
            "outline": "#00000000",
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
     "name": "Skin",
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
         -78,
         330
        ],
        "sizeDelta": [
         128,
         104
        ],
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
           -12
          ],
          "sizeDelta": [
           72,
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Skins/Thumb_Skin_01"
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
           0,
           32
          ],
          "sizeDelta": [
           120,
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
          "text": "Skin",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "Alert",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           54,
           -42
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
          "color": "#ff4757",
          "cornerRadius": 12,
          "raycastTarget": false
         }
        }
       ],
       "active": false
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
         1,
         0
        ],
        "anchorMax": [
         1,
         0
        ],
        "anchoredPosition": [
         -78,
         448
        ],
        "sizeDelta": [
         128,
         104
        ],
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
           -12
          ],
          "sizeDelta": [
           72,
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Weapons/Thumb_Weapon_03"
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
           0,
           32
          ],
          "sizeDelta": [
           120,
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
          "text": "Weapon",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "Alert",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           54,
           -42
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
          "color": "#ff4757",
          "cornerRadius": 12,
          "raycastTarget": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "BossRaid",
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
         -78,
         566
        ],
        "sizeDelta": [
         128,
         104
        ],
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
           -14
          ],
          "sizeDelta": [
           54,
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
          "color": "#ffffff",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/Boss/Boss_Minotaur_unlocked"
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
           0,
           32
          ],
          "sizeDelta": [
           120,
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
          "text": "Boss",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 24
         }
        }
       ]
      },
      {
       "name": "Alert",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           54,
           -42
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
          "color": "#ffd32a",
          "cornerRadius": 12,
          "raycastTarget": false
         }
        }
       ],
       "active": false
      },
      {
       "name": "Tutorial",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           -104,
           0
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
          "color": "#ffd32a",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/BossRaid/Arrow"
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
            "time": 0.4,
            "alpha": 1,
            "offset": [
             -16,
             0
            ],
            "scale": 1.1
           },
           {
            "time": 0.8,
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
       "active": false
      }
     ],
     "active": false
    },
    {
     "name": "TimeReward",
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
         70,
         536
        ],
        "sizeDelta": [
         112,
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
        "color": "#a55eeae0",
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
           -16
          ],
          "sizeDelta": [
           92,
           92
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.UIImage",
         "fields": {
          "color": "#ffd23f50",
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
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           -16
          ],
          "sizeDelta": [
           62,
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
          "color": "#ffd23f",
          "cornerRadius": 0,
          "raycastTarget": false,
          "sprite": "Sprites/UI/Icons/gift"
         }
        }
       ]
      },
      {
       "name": "TimeBg",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           104,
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
          "color": "#10142bd0",
          "cornerRadius": 17,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "LeftTime",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           100,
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
          "text": "00:00",
          "fontSize": 24,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center"
         }
        }
       ]
      },
      {
       "name": "Alert",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           46,
           -46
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
          "color": "#ff4757",
          "cornerRadius": 17,
          "raycastTarget": false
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
            "time": 0.5,
            "alpha": 1,
            "offset": [
             0,
             -6
            ],
            "scale": 1.04
           },
           {
            "time": 1.0,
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
         "name": "Mark",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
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
           "type": "Vexmoor.Platform.UIText",
           "fields": {
            "text": "!",
            "fontSize": 24,
            "color": "#ffffff",
            "outline": "#00000000",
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
     "name": "GetCoin",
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
         70,
         662
        ],
        "sizeDelta": [
         112,
         104
        ],
        "pivot": [
         0.5,
         0.5
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIImage",
       "fields": {
        "color": "#2ecc71e0",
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
           -14
          ],
          "sizeDelta": [
           52,
           52
          ],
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
           0,
           30
          ],
          "sizeDelta": [
           112,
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
          "fontSize": 26,
          "color": "#fff3c4",
          "outline": "#14532d",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 12,
          "fontSizeMax": 26
         }
        }
       ]
      },
      {
       "name": "AdBadge",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           46,
           -44
          ],
          "sizeDelta": [
           38,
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
          "color": "#ffb020",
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
             38,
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
            "text": "AD",
            "fontSize": 16,
            "color": "#10142b",
            "outline": "#00000000",
            "alignment": "Center"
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
  },
  {
   "name": "BottomView",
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
     "type": "Vexmoor.BottomView",
     "fields": {
      "CLS_StartLevelCoin": {
       "GO_Self": {
        "ref": "BottomView/StartLevel/Coin"
       },
       "RTF_Self": {
        "ref": "BottomView/StartLevel/Coin"
       }
      },
      "CLS_StartLevelAd": {
       "GO_Self": {
        "ref": "BottomView/StartLevel/Ad"
       },
       "RTF_Self": {
        "ref": "BottomView/StartLevel/Ad"
       },
       "TMP_Caption": {
        "ref": "BottomView/StartLevel/Ad/Caption"
       }
      },
      "CLS_StartLevelOff": {
       "GO_Self": {
        "ref": "BottomView/StartLevel/Off"
       },
       "RTF_Self": {
        "ref": "BottomView/StartLevel/Off"
       }
      },
      "CLS_OfflineRewardCoin": {
       "GO_Self": {
        "ref": "BottomView/OfflineReward/Coin"
       },
       "RTF_Self": {
        "ref": "BottomView/OfflineReward/Coin"
       }
      },
      "CLS_OfflineRewardAd": {
       "GO_Self": {
        "ref": "BottomView/OfflineReward/Ad"
       },
       "RTF_Self": {
        "ref": "BottomView/OfflineReward/Ad"
       },
       "TMP_Caption": {
        "ref": "BottomView/OfflineReward/Ad/Caption"
       }
      },
      "CLS_OfflineRewardOff": {
       "GO_Self": {
        "ref": "BottomView/OfflineReward/Off"
       },
       "RTF_Self": {
        "ref": "BottomView/OfflineReward/Off"
       }
      },
      "CLS_BossCriticalCoin": {
       "GO_Self": {
        "ref": "BottomView/BossCritical/Coin"
       },
       "RTF_Self": {
        "ref": "BottomView/BossCritical/Coin"
       }
      },
      "CLS_BossCriticalAd": {
       "GO_Self": {
        "ref": "BottomView/BossCritical/Ad"
       },
       "RTF_Self": {
        "ref": "BottomView/BossCritical/Ad"
       },
       "TMP_Caption": {
        "ref": "BottomView/BossCritical/Ad/Caption"
       }
      },
      "CLS_BossCriticalOff": {
       "GO_Self": {
        "ref": "BottomView/BossCritical/Off"
       },
       "RTF_Self": {
        "ref": "BottomView/BossCritical/Off"
       }
      },
      "BTN_StartLevel": {
       "ref": "BottomView/StartLevel"
      },
      "BTN_BossCritical": {
       "ref": "BottomView/BossCritical"
      },
      "BTN_OfflineReward": {
       "ref": "BottomView/OfflineReward"
      },
      "IMG_BossCriticalGemIcon": {
       "ref": "BottomView/BossCritical/Align/Gem"
      },
      "IMG_OfflineGemIcon": {
       "ref": "BottomView/OfflineReward/Align/Gem"
      },
      "IMG_StartGemIcon": {
       "ref": "BottomView/StartLevel/Align/Gem"
      },
      "RTF_OfflineRewardAlign": {
       "ref": "BottomView/OfflineReward/Align"
      },
      "RTF_BossCriticalAlign": {
       "ref": "BottomView/BossCritical/Align"
      },
      "RTF_StartLevelAlign": {
       "ref": "BottomView/StartLevel/Align"
      },
      "TMP_StartLevel": {
       "ref": "BottomView/StartLevel/Badge/Value"
      },
      "TMP_StartLevelCost": {
       "ref": "BottomView/StartLevel/Align/Cost"
      },
      "TMP_BossCriticalTitle": {
       "ref": "BottomView/BossCritical/Title"
      },
      "TMP_OfflineRewardCost": {
       "ref": "BottomView/OfflineReward/Align/Cost"
      },
      "TMP_OfflineRewardTitle": {
       "ref": "BottomView/OfflineReward/Title"
      },
      "TMP_OfflineReward": {
       "ref": "BottomView/OfflineReward/Badge/Value"
      },
      "TMP_BossCriticalCost": {
       "ref": "BottomView/BossCritical/Align/Cost"
      },
      "TMP_StartLevelTitle": {
       "ref": "BottomView/StartLevel/Title"
      },
      "TMP_BossCriticalProbability": {
       "ref": "BottomView/BossCritical/Badge/Value"
      },
      "_upgradeSoundClip": "Sounds/SFX/sfx_powerUp"
     }
    },
    {
     "type": "Vexmoor.Platform.TextSizeGroup",
     "fields": {
      "texts": [
       {
        "ref": "BottomView/StartLevel/Title"
       },
       {
        "ref": "BottomView/OfflineReward/Title"
       },
       {
        "ref": "BottomView/BossCritical/Title"
       }
      ]
     }
    }
   ],
   "children": [
    {
     "name": "StartLevel",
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
         -176,
         -134
        ],
        "sizeDelta": [
         164,
         136
        ],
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
           -46
          ],
          "sizeDelta": [
           128,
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
          "text": "UPGRADE_START_TITLE",
          "fontSize": 24,
          "color": "#ffffff",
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
       "name": "Badge",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -9
          ],
          "sizeDelta": [
           86,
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
          "color": "#ff7f50",
          "cornerRadius": 14,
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
             72,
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
            "text": "1",
            "fontSize": 26,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 26
           }
          }
         ]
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
           60,
           -75
          ],
          "sizeDelta": [
           40,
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
          "color": "#2ecc71",
          "cornerRadius": 11,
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
             40,
             22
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
            "text": "+1",
            "fontSize": 17,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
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
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           38
          ],
          "sizeDelta": [
           140,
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
          "color": "#ffb020",
          "cornerRadius": 14,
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
             24,
             0
            ],
            "sizeDelta": [
             34,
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
            "color": "#10142b",
            "cornerRadius": 5,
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
               34,
               22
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
              "fontSize": 14,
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
             14,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "FREE",
            "fontSize": 24,
            "color": "#3a2000",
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
       "name": "Off",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           0,
           0
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        }
       ]
      },
      {
       "name": "Align",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           38
          ],
          "sizeDelta": [
           140,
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
          "cornerRadius": 14,
          "raycastTarget": false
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
            "anchoredPosition": [
             24,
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
            "sprite": "Sprites/UI/Coin"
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
             16,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "0",
            "fontSize": 26,
            "color": "#fff3c4",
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
     ]
    },
    {
     "name": "OfflineReward",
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
         -134
        ],
        "sizeDelta": [
         164,
         136
        ],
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
           -46
          ],
          "sizeDelta": [
           128,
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
          "text": "UPGRADE_OFFLINE_TITLE",
          "fontSize": 24,
          "color": "#ffffff",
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
       "name": "Badge",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -9
          ],
          "sizeDelta": [
           86,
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
          "color": "#7d5fff",
          "cornerRadius": 14,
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
             72,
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
            "text": "1",
            "fontSize": 26,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 26
           }
          }
         ]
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
           60,
           -75
          ],
          "sizeDelta": [
           40,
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
          "color": "#2ecc71",
          "cornerRadius": 11,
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
             40,
             22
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
            "text": "+1",
            "fontSize": 17,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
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
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           38
          ],
          "sizeDelta": [
           140,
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
          "color": "#ffb020",
          "cornerRadius": 14,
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
             24,
             0
            ],
            "sizeDelta": [
             34,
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
            "color": "#10142b",
            "cornerRadius": 5,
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
               34,
               22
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
              "fontSize": 14,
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
             14,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "FREE",
            "fontSize": 24,
            "color": "#3a2000",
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
       "name": "Off",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           0,
           0
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        }
       ]
      },
      {
       "name": "Align",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           38
          ],
          "sizeDelta": [
           140,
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
          "cornerRadius": 14,
          "raycastTarget": false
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
            "anchoredPosition": [
             24,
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
            "sprite": "Sprites/UI/Coin"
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
             16,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "0",
            "fontSize": 26,
            "color": "#fff3c4",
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
     ]
    },
    {
     "name": "BossCritical",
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
         176,
         -134
        ],
        "sizeDelta": [
         164,
         136
        ],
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
           -46
          ],
          "sizeDelta": [
           128,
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
          "text": "UPGRADE_BOSS_CRITICAL",
          "fontSize": 24,
          "color": "#ffffff",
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
       "name": "Badge",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -9
          ],
          "sizeDelta": [
           86,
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
          "color": "#ff4757",
          "cornerRadius": 14,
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
             72,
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
            "text": "1",
            "fontSize": 26,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 26
           }
          }
         ]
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
           60,
           -75
          ],
          "sizeDelta": [
           40,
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
          "color": "#2ecc71",
          "cornerRadius": 11,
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
             40,
             22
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
            "text": "+1",
            "fontSize": 17,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center"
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
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           0,
           38
          ],
          "sizeDelta": [
           140,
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
          "color": "#ffb020",
          "cornerRadius": 14,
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
             24,
             0
            ],
            "sizeDelta": [
             34,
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
            "color": "#10142b",
            "cornerRadius": 5,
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
               34,
               22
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
              "fontSize": 14,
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
             14,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "FREE",
            "fontSize": 24,
            "color": "#3a2000",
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
       "name": "Off",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           0,
           0
          ],
          "pivot": [
           0.5,
           0.5
          ]
         }
        }
       ]
      },
      {
       "name": "Align",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           38
          ],
          "sizeDelta": [
           140,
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
          "cornerRadius": 14,
          "raycastTarget": false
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
            "anchoredPosition": [
             24,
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
            "sprite": "Sprites/UI/Coin"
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
             16,
             0
            ],
            "sizeDelta": [
             96,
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
            "text": "0",
            "fontSize": 26,
            "color": "#fff3c4",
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
     ]
    }
   ]
  },
  {
   "name": "TopView",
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
     "type": "Vexmoor.TopView",
     "fields": {
      "BTN_Option": {
       "ref": "TopView/Option"
      },
      "BTN_NoAds": {
       "ref": "TopView/NoAds"
      },
      "GO_TicketHud": {
       "ref": "TopView/TicketHud"
      },
      "TMP_Coin": {
       "ref": "TopView/CoinSlot/CoinHud/Frame/Coin"
      },
      "TMP_FXCoin": {
       "ref": "TopView/CoinSlot/CoinHud/Frame/FXCoin"
      },
      "TMP_Stage": {
       "ref": "TopView/Stage"
      },
      "TMP_TicketAmount": {
       "ref": "TopView/TicketHud/Amount"
      },
      "_coinHud": {
       "ref": "TopView/CoinSlot/CoinHud"
      }
     }
    }
   ],
   "children": [
    {
     "name": "Option",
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
        "color": "#10142b",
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
       "name": "Bar0",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           -12
          ],
          "sizeDelta": [
           32,
           5
          ],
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
          "cornerRadius": 2,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Bar1",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           5
          ],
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
          "cornerRadius": 2,
          "raycastTarget": false
         }
        }
       ]
      },
      {
       "name": "Bar2",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           12
          ],
          "sizeDelta": [
           32,
           5
          ],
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
          "cornerRadius": 2,
          "raycastTarget": false
         }
        }
       ]
      }
     ]
    },
    {
     "name": "NoAds",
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
         132,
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
          "text": "AD",
          "fontSize": 24,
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
     "name": "TicketHud",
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
         150,
         52
        ],
        "sizeDelta": [
         100,
         50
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
           0,
           0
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
          "text": "0",
          "fontSize": 26,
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
    },
    {
     "name": "Stage",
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
         178,
         52
        ],
        "sizeDelta": [
         168,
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
        "color": "#10142b",
        "cornerRadius": 25,
        "raycastTarget": false
       }
      },
      {
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "text": "STAGE 1",
        "fontSize": 30,
        "color": "#ffffff",
        "outline": "#1b1f3b",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 16,
        "fontSizeMax": 30
       }
      }
     ]
    }
   ]
  },
  {
   "name": "ResultView",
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
      "color": "#05071088",
      "cornerRadius": 0,
      "raycastTarget": true
     }
    },
    {
     "type": "Vexmoor.ResultView",
     "fields": {
      "CLS_IncreaseCoin": {
       "GO_Self": {
        "ref": "ResultView/Increase"
       },
       "RTF_Self": {
        "ref": "ResultView/Increase"
       },
       "TMP_BonusCaption": {
        "ref": "ResultView/Increase/BonusCaption"
       },
       "TMP_BonusValue": {
        "ref": "ResultView/Increase/BonusValue"
       },
       "TMP_BossCaption": {
        "ref": "ResultView/Increase/BossCaption"
       },
       "TMP_BossValue": {
        "ref": "ResultView/Increase/BossValue"
       }
      },
      "AMT_ChestGroup": {
       "ref": "ResultView/Middle/Chests"
      },
      "BTN_Ads": {
       "ref": "ResultView/Middle/Ads"
      },
      "BTN_NextStage": {
       "ref": "ResultView/Next"
      },
      "GO_ResultView_Image_Dim": {
       "ref": "ResultView/Dim"
      },
      "GO_RewardInfoGroup": {
       "ref": "ResultView/RewardInfo"
      },
      "GO_MiddleResult": {
       "ref": "ResultView/Middle"
      },
      "IMG_GaugePoint": {
       "ref": "ResultView/Middle/Strip/Arrow"
      },
      "RTF_GaugePointArea": {
       "ref": "ResultView/Middle/Strip"
      },
      "RTF_EarnedCoinAlign": {
       "ref": "ResultView/RewardInfo/Earned"
      },
      "TMP_RewardAddGemValue": {
       "ref": "ResultView/Middle/Ads/Value"
      },
      "TMP_RewardAdd": {
       "ref": "ResultView/Middle/Ads/Mult"
      },
      "TMP_NextStageCaption": {
       "ref": "ResultView/Next/Caption"
      },
      "TMP_ResultTitle": {
       "ref": "ResultView/Title"
      },
      "TMP_EarnedMsg": {
       "ref": "ResultView/RewardInfo/Earned/Msg"
      },
      "TMP_EarnedCoinAmount": {
       "ref": "ResultView/RewardInfo/Earned/Amount"
      },
      "TF_Gauge": {
       "ref": "ResultView/Middle/Strip"
      },
      "LIST_IMG_Chest": [
       {
        "ref": "ResultView/Middle/Chests/Chest0"
       },
       {
        "ref": "ResultView/Middle/Chests/Chest1"
       },
       {
        "ref": "ResultView/Middle/Chests/Chest2"
       }
      ],
      "LIST_RTF_GaugeSection": [
       {
        "ref": "ResultView/Middle/Strip/S0"
       },
       {
        "ref": "ResultView/Middle/Strip/S1"
       },
       {
        "ref": "ResultView/Middle/Strip/S2"
       },
       {
        "ref": "ResultView/Middle/Strip/S3"
       },
       {
        "ref": "ResultView/Middle/Strip/S4"
       }
      ],
      "_coinHud": {
       "ref": "ResultView/CoinSlot/CoinHud"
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
        "color": "#00000060",
        "cornerRadius": 0,
        "raycastTarget": false
       }
      }
     ],
     "active": false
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
         200
        ],
        "sizeDelta": [
         460,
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
        "color": "#ff7f50",
        "cornerRadius": 30,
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
         0
        ],
        "anchorMax": [
         0.5,
         0
        ],
        "anchoredPosition": [
         0,
         200
        ],
        "sizeDelta": [
         440,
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
        "text": "Stage Clear!",
        "fontSize": 50,
        "color": "#fff3c4",
        "outline": "#5a1e00",
        "alignment": "Center",
        "autoSize": true,
        "fontSizeMin": 22,
        "fontSizeMax": 50
       }
      }
     ]
    },
    {
     "name": "Increase",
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
         420,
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
        "color": "#10142b",
        "cornerRadius": 28,
        "raycastTarget": false
       }
      }
     ],
     "children": [
      {
       "name": "BonusCaption",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           -90,
           -40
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
          "text": "Bonus",
          "fontSize": 34,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 16,
          "fontSizeMax": 34
         }
        }
       ]
      },
      {
       "name": "BonusValue",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           100,
           -40
          ],
          "sizeDelta": [
           180,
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
          "fontSize": 44,
          "color": "#fff3c4",
          "outline": "#3a2a00",
          "alignment": "Center"
         }
        }
       ]
      },
      {
       "name": "BossCaption",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           -90,
           40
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
          "text": "Boss",
          "fontSize": 34,
          "color": "#ffffff",
          "outline": "#1b1f3b",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 16,
          "fontSizeMax": 34
         }
        }
       ]
      },
      {
       "name": "BossValue",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           0.5,
           0.5
          ],
          "anchorMax": [
           0.5,
           0.5
          ],
          "anchoredPosition": [
           100,
           40
          ],
          "sizeDelta": [
           180,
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
          "fontSize": 44,
          "color": "#fff3c4",
          "outline": "#3a2a00",
          "alignment": "Center"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "RewardInfo",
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
         420,
         70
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
       "name": "Earned",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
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
           420,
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
          "color": "#10142b",
          "cornerRadius": 30,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "Msg",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             -80,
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
            "text": "Coins earned",
            "fontSize": 28,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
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
             60,
             0
            ],
            "sizeDelta": [
             44,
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
             140,
             0
            ],
            "sizeDelta": [
             130,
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
            "fontSize": 38,
            "color": "#fff3c4",
            "outline": "#3a2a00",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 16,
            "fontSizeMax": 38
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
           450
          ],
          "sizeDelta": [
           200,
           150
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
            "time": 0.5,
            "alpha": 1,
            "offset": [
             0,
             -6
            ],
            "scale": 1.04
           },
           {
            "time": 1.0,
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
             0,
             0
            ],
            "sizeDelta": [
             116,
             104
            ],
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
            "sprite": "Sprites/Rewards/ChestClosed"
           }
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
             131,
             118
            ],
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
            "sprite": "Sprites/Rewards/ChestSilver"
           }
          }
         ],
         "active": false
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
             0,
             0
            ],
            "sizeDelta": [
             147,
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/Rewards/ChestGold"
           }
          }
         ],
         "active": false
        }
       ]
      },
      {
       "name": "Strip",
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
           580
          ],
          "sizeDelta": [
           440,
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
          "color": "#10142b",
          "cornerRadius": 10,
          "raycastTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "S0",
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
             88,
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
            "color": "#3b82f6",
            "cornerRadius": 0,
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
               88,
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
              "text": "x2",
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#1b1f3b",
              "alignment": "Center"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "S1",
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
             132,
             0
            ],
            "sizeDelta": [
             88,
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
            "color": "#8b5cf6",
            "cornerRadius": 0,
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
               88,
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
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#1b1f3b",
              "alignment": "Center"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "S2",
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
             220,
             0
            ],
            "sizeDelta": [
             88,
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
            "color": "#f59e0b",
            "cornerRadius": 0,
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
               88,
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
              "text": "x5",
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#1b1f3b",
              "alignment": "Center"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "S3",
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
             308,
             0
            ],
            "sizeDelta": [
             88,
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
            "color": "#8b5cf6",
            "cornerRadius": 0,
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
               88,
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
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#1b1f3b",
              "alignment": "Center"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "S4",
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
             396,
             0
            ],
            "sizeDelta": [
             88,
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
            "color": "#3b82f6",
            "cornerRadius": 0,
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
               88,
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
              "text": "x2",
              "fontSize": 28,
              "color": "#ffffff",
              "outline": "#1b1f3b",
              "alignment": "Center"
             }
            }
           ]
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
             14,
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
            "cornerRadius": 7,
            "raycastTarget": false
           }
          }
         ]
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
           340,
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
             44,
             0
            ],
            "sizeDelta": [
             50,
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
               50,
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
              "text": "AD",
              "fontSize": 20,
              "color": "#2ecc71",
              "outline": "#00000000",
              "alignment": "Center"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Mult",
         "components": [
          {
           "type": "Vexmoor.Platform.UIRect",
           "fields": {
            "anchorMin": [
             0.5,
             0.5
            ],
            "anchorMax": [
             0.5,
             0.5
            ],
            "anchoredPosition": [
             -40,
             0
            ],
            "sizeDelta": [
             90,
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
            "text": "x2",
            "fontSize": 40,
            "color": "#ffffff",
            "outline": "#1e5a00",
            "alignment": "Center"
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
             16,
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
             94,
             0
            ],
            "sizeDelta": [
             120,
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
            "text": "0",
            "fontSize": 36,
            "color": "#ffffff",
            "outline": "#1b1f3b",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 14,
            "fontSizeMax": 36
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
     "name": "Next",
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
         800
        ],
        "sizeDelta": [
         240,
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
        "color": "#10142b",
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
           230,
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
          "text": "No, thanks",
          "fontSize": 30,
          "color": "#dfe6e9",
          "outline": "#1b1f3b",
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
  },
  {
   "template": "UI/Rewards/TrialRewardView",
   "name": "TrialRewardView"
  },
  {
   "template": "UI/Rewards/ShadowRewardView",
   "name": "ShadowRewardView"
  },
  {
   "template": "UI/TimeRewardPopups",
   "name": "TimeRewardPopups"
  },
  {
   "template": "UI/OfflineRewardView",
   "name": "OfflineRewardView",
   "active": false
  },
  {
   "template": "UI/SkipThisLevelView",
   "name": "SkipThisLevelView",
   "active": false
  },
  {
   "template": "UI/ChatingView",
   "name": "ChatingView"
  }
 ]
}
