{
 "comment": "The skip offer after a repeated fall: skip the stage for an advertisement, or try again. Written by tools/ui/make_lobby_popups.py.",
 "name": "SkipThisLevelView",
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
   "type": "Vexmoor.SkipThisLevelView",
   "fields": {
    "CLS_Popup": {
     "GO_Self": {
      "ref": "Popup"
     },
     "RTF_Self": {
      "ref": "Popup"
     },
     "BTN_SkipAD": {
      "ref": "Popup/Window/Skip"
     },
     "BTN_NoThanks": {
      "ref": "Popup/Window/NoThanks"
     },
     "TMP_Title": {
      "ref": "Popup/Window/Ribbon/Title"
     },
     "TMP_Desc": {
      "ref": "Popup/Window/Desc"
     },
     "TMP_SkipAD": {
      "ref": "Popup/Window/Skip/Caption"
     },
     "TMP_NoThanks": {
      "ref": "Popup/Window/NoThanks/Caption"
     }
    },
    "IMG_FullscreenDim": {
     "ref": "Dim"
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
         550
        ],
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
          "color": "#3b82f6",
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
            "text": "Skip this stage?",
            "fontSize": 38,
            "color": "#fff3c4",
            "outline": "#0b3b66",
            "alignment": "Center",
            "autoSize": true,
            "fontSizeMin": 18,
            "fontSizeMax": 38
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Disc",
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
           180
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
          "color": "#3b82f640",
          "cornerRadius": 66,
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
             96,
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
            "color": "#ffffff",
            "cornerRadius": 0,
            "raycastTarget": false,
            "sprite": "Sprites/UI/Icons/skip"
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
           300
          ],
          "sizeDelta": [
           400,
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
          "text": "Stuck? Watch an ad\nto go to the next stage.",
          "fontSize": 26,
          "color": "#ffffff",
          "outline": "#00000000",
          "alignment": "Center",
          "autoSize": true,
          "fontSizeMin": 14,
          "fontSizeMax": 26,
          "wordWrap": true
         }
        }
       ]
      },
      {
       "name": "Skip",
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
           400
          ],
          "sizeDelta": [
           320,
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
             210,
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
            "text": "Skip",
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
       "name": "NoThanks",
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
           240,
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
             210,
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
            "text": "No, thanks",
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
       ]
      }
     ]
    }
   ]
  }
 ],
 "active": false
}
