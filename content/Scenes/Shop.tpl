{
 "comment": "The shop: a turning preview on a pedestal under the shop's camera, with the top bar, the tabs and the paged cells drawn over it. Written by tools/ui/make_shop_tpl.py.",
 "name": "Shop",
 "children": [
  {
   "name": "Environment",
   "components": [
    {
     "type": "Vexmoor.Platform.WorldEnvironment",
     "fields": {
      "skybox": "Materials/Shop/Sky_Shop",
      "sunDirection": [
       -0.35,
       -0.85,
       0.5
      ]
     }
    }
   ]
  },
  {
   "name": "Shop",
   "components": [
    {
     "type": "Vexmoor.Shop.UI.UIMain",
     "fields": {
      "_topView": {
       "ref": "Overlay/TopView"
      },
      "_bottomView": {
       "ref": "Overlay/BottomView"
      },
      "_modelView": {
       "ref": "Overlay/ModelView"
      },
      "_modelController": {
       "ref": "Stage"
      },
      "_ac_Roullet": "Sounds/SFX/roulletSFX",
      "_ac_GetItem": "Sounds/SFX/sfx_resultAndGetGem",
      "_ac_BtnTouch": "Sounds/SFX/sfx_touchButton"
     }
    }
   ],
   "children": [
    {
     "name": "Stage",
     "components": [
      {
       "type": "Vexmoor.Shop.UI.ModelController",
       "fields": {
        "_modelRoot": {
         "ref": "Stage/Turntable"
        },
        "_modelWeaponRoot": {
         "ref": "Stage/Turntable/WeaponRoot"
        },
        "_cameraController": {
         "ref": "Stage"
        },
        "_rotationSpeed": 90
       }
      },
      {
       "type": "Orvane.Util.SimpleCC.CameraController",
       "fields": {
        "_cameraInfos": [
         {
          "Key": "skin",
          "Transform": {
           "ref": "Stage/Poses/Skin"
          },
          "InfoCollector": {
           "ref": "Stage/Poses/Skin"
          }
         },
         {
          "Key": "weapon",
          "Transform": {
           "ref": "Stage/Poses/Weapon"
          },
          "InfoCollector": {
           "ref": "Stage/Poses/Weapon"
          }
         }
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Camera",
       "components": [
        {
         "type": "Vexmoor.Platform.Camera",
         "fields": {
          "fieldOfView": 36,
          "nearClip": 0.1,
          "farClip": 120,
          "background": "#1a1240"
         }
        }
       ],
       "position": [
        0,
        2.6,
        -10.5
       ],
       "rotation": [
        17,
        0,
        0
       ]
      },
      {
       "name": "Poses",
       "components": [],
       "children": [
        {
         "name": "Skin",
         "components": [
          {
           "type": "Orvane.Util.SimpleCC.CameraInfo",
           "fields": {
            "_fieldOfView": 36
           }
          }
         ],
         "position": [
          0,
          2.6,
          -10.5
         ],
         "rotation": [
          17,
          0,
          0
         ]
        },
        {
         "name": "Weapon",
         "components": [
          {
           "type": "Orvane.Util.SimpleCC.CameraInfo",
           "fields": {
            "_fieldOfView": 36
           }
          }
         ],
         "position": [
          0,
          2.6,
          -10.5
         ],
         "rotation": [
          17,
          0,
          0
         ]
        }
       ]
      },
      {
       "name": "Pedestal",
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           2.3,
           0.34,
           2.3
          ],
          "color": "#f0ecff"
         }
        }
       ],
       "position": [
        0,
        -0.17,
        0
       ],
       "children": [
        {
         "name": "Rim",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             2.55,
             0.12,
             2.55
            ],
            "color": "#ffc83d"
           }
          }
         ],
         "position": [
          0,
          -0.16,
          0
         ]
        },
        {
         "name": "Top",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             1.95,
             0.02,
             1.95
            ],
            "color": "#ffffff"
           }
          }
         ],
         "position": [
          0,
          0.17,
          0
         ]
        }
       ]
      },
      {
       "name": "Turntable",
       "components": [],
       "children": [
        {
         "name": "WeaponRoot",
         "components": [],
         "position": [
          0,
          0.25,
          0
         ],
         "rotation": [
          0,
          0,
          -32
         ],
         "scale": 1.75
        }
       ]
      },
      {
       "name": "Backdrop_Skin",
       "components": [],
       "children": [
        {
         "name": "Wall",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             80,
             50,
             0.2
            ],
            "color": "#24185a"
           }
          }
         ],
         "position": [
          0,
          8,
          16
         ]
        },
        {
         "name": "Floor",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             40,
             0.1,
             40
            ],
            "color": "#2a1c66"
           }
          }
         ],
         "position": [
          0,
          -0.55,
          6
         ]
        },
        {
         "name": "Halo",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             3.8,
             0.05,
             3.8
            ],
            "color": "#4a33a6"
           }
          }
         ],
         "position": [
          0,
          1.25,
          3.2
         ],
         "rotation": [
          90,
          0,
          0
         ]
        },
        {
         "name": "HaloIn",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             2.9,
             0.05,
             2.9
            ],
            "color": "#6246c8"
           }
          }
         ],
         "position": [
          0,
          1.25,
          3.1
         ],
         "rotation": [
          90,
          0,
          0
         ]
        },
        {
         "name": "Spark0",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.22,
             0.22,
             0.22
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          -2.6,
          2.6,
          3.2
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark1",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.18,
             0.18,
             0.18
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          2.4,
          3.1,
          3.4
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark2",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.14,
             0.14,
             0.14
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          -1.9,
          0.9,
          3.0
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark3",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.2,
             0.2,
             0.2
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          2.9,
          1.3,
          3.6
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark4",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             0.16,
             0.16
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          -3.3,
          3.6,
          4.2
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark5",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.12,
             0.12,
             0.12
            ],
            "color": "#ffd86b"
           }
          }
         ],
         "position": [
          1.2,
          3.9,
          3.0
         ],
         "rotation": [
          45,
          0,
          45
         ]
        }
       ]
      },
      {
       "name": "Backdrop_Weapon",
       "components": [],
       "children": [
        {
         "name": "Wall",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             80,
             50,
             0.2
            ],
            "color": "#0f2f44"
           }
          }
         ],
         "position": [
          0,
          8,
          16
         ]
        },
        {
         "name": "Floor",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             40,
             0.1,
             40
            ],
            "color": "#123a52"
           }
          }
         ],
         "position": [
          0,
          -0.55,
          6
         ]
        },
        {
         "name": "Halo",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             3.8,
             0.05,
             3.8
            ],
            "color": "#1f5f7e"
           }
          }
         ],
         "position": [
          0,
          1.25,
          3.2
         ],
         "rotation": [
          90,
          0,
          0
         ]
        },
        {
         "name": "HaloIn",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             2.9,
             0.05,
             2.9
            ],
            "color": "#2a7fa3"
           }
          }
         ],
         "position": [
          0,
          1.25,
          3.1
         ],
         "rotation": [
          90,
          0,
          0
         ]
        },
        {
         "name": "Spark0",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.22,
             0.22,
             0.22
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          -2.6,
          2.6,
          3.2
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark1",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.18,
             0.18,
             0.18
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          2.4,
          3.1,
          3.4
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark2",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.14,
             0.14,
             0.14
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          -1.9,
          0.9,
          3.0
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark3",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.2,
             0.2,
             0.2
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          2.9,
          1.3,
          3.6
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark4",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             0.16,
             0.16
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          -3.3,
          3.6,
          4.2
         ],
         "rotation": [
          45,
          0,
          45
         ]
        },
        {
         "name": "Spark5",
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.12,
             0.12,
             0.12
            ],
            "color": "#9ff0ff"
           }
          }
         ],
         "position": [
          1.2,
          3.9,
          3.0
         ],
         "rotation": [
          45,
          0,
          45
         ]
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Overlay",
     "components": [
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
       "name": "ModelView",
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
         "type": "Vexmoor.Shop.UI.ModelView",
         "fields": {
          "GO_Bg_Skin": {
           "ref": "Stage/Backdrop_Skin"
          },
          "GO_Bg_Weapon": {
           "ref": "Stage/Backdrop_Weapon"
          },
          "RIMG_Model": {
           "ref": "Overlay/ModelView/Model"
          }
         }
        }
       ],
       "children": [
        {
         "name": "Model",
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
            "pivot": [
             0,
             0
            ],
            "anchoredPosition": [
             0,
             96
            ],
            "sizeDelta": [
             540,
             352
            ]
           }
          },
          {
           "type": "Vexmoor.Platform.UIRawImage",
           "fields": {
            "raycastTarget": false
           }
          }
         ]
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
           0,
           0
          ],
          "pivot": [
           0,
           0
          ],
          "anchoredPosition": [
           0,
           448
          ],
          "sizeDelta": [
           540,
           448
          ]
         }
        },
        {
         "type": "Vexmoor.Shop.UI.BottomView",
         "fields": {
          "_colors": [
           "#3b6fe6",
           "#8a4fe0"
          ],
          "_tabBtnGroupView": {
           "ref": "Overlay/BottomView/Tabs"
          },
          "_contentsGroupView": {
           "ref": "Overlay/BottomView/Group"
          }
         }
        }
       ],
       "children": [
        {
         "name": "Tabs",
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
            "pivot": [
             0,
             0
            ],
            "anchoredPosition": [
             0,
             0
            ],
            "sizeDelta": [
             540,
             64
            ]
           }
          },
          {
           "type": "Vexmoor.Shop.UI.TabBtnGroupView",
           "fields": {
            "_prefab_TabBtnGroupView": "UI/Shop/TabButton"
           }
          },
          {
           "type": "Vexmoor.Platform.HorizontalLayoutGroup",
           "fields": {
            "paddingLeft": 20,
            "spacing": 8,
            "childAlignment": "TopLeft"
           }
          }
         ]
        },
        {
         "name": "Group",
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
            "pivot": [
             0,
             0
            ],
            "anchoredPosition": [
             0,
             48
            ],
            "sizeDelta": [
             540,
             400
            ]
           }
          },
          {
           "type": "Vexmoor.Shop.UI.TabContentsGroupView",
           "fields": {
            "_orgContentsView": {
             "ref": "Overlay/BottomView/Group/Contents"
            }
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
             "type": "Vexmoor.Shop.UI.TabContentsView",
             "fields": {
              "BTN_BuyRandom": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandom"
              },
              "BTN_ToBeforeList": {
               "ref": "Overlay/BottomView/Group/Contents/Before"
              },
              "BTN_AdsMoreCoin": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/AdsMoreCoin"
              },
              "BTN_BuyRandomItemLocked": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandomLocked"
              },
              "BTN_ToNextList": {
               "ref": "Overlay/BottomView/Group/Contents/Next"
              },
              "GO_BuyRandomItemBtns": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons"
              },
              "GO_SpecialMessage": {
               "ref": "Overlay/BottomView/Group/Contents/SpecialMessage"
              },
              "IMG_bg": {
               "ref": "Overlay/BottomView/Group/Contents/Bg"
              },
              "IMG_ToBeforeList": {
               "ref": "Overlay/BottomView/Group/Contents/Before/Arrow"
              },
              "IMG_ToNextList": {
               "ref": "Overlay/BottomView/Group/Contents/Next/Arrow"
              },
              "RTF_AdsMoreCoinAlign": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/AdsMoreCoin/ValueAlign"
              },
              "RTF_BuyRandomCostAlign": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandom/CostAlign"
              },
              "RTF_ContentsViewRoot": {
               "ref": "Overlay/BottomView/Group/Contents/Viewport/Root"
              },
              "RTF_BuyRandomCostLockedAlign": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandomLocked/CostAlign"
              },
              "TMP_BuyRandomLocked": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandomLocked/Title"
              },
              "TMP_BuyRandomCost": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandom/CostAlign/Cost"
              },
              "TMP_AdsMoreCoin": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/AdsMoreCoin/Title"
              },
              "TMP_AdsMoreCoinValue": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/AdsMoreCoin/ValueAlign/Value"
              },
              "TMP_SpecialMessage": {
               "ref": "Overlay/BottomView/Group/Contents/SpecialMessage/Text"
              },
              "TMP_BuyRandom": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandom/Title"
              },
              "TMP_BuyRandomCostLocked": {
               "ref": "Overlay/BottomView/Group/Contents/Buttons/BuyRandomLocked/CostAlign/Cost"
              },
              "_prefab_ContentsView": "UI/Shop/ContentsView",
              "_moveContentsCurve": {
               "preset": "EaseInOut"
              }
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
                "color": "#3b6fe6",
                "cornerRadius": 28,
                "raycastTarget": true
               }
              }
             ]
            },
            {
             "name": "Well",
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 34,
                 14
                ],
                "sizeDelta": [
                 472,
                 288
                ]
               }
              },
              {
               "type": "Vexmoor.Platform.UIImage",
               "fields": {
                "color": "#0a0f2a38",
                "cornerRadius": 22,
                "raycastTarget": false
               }
              }
             ]
            },
            {
             "name": "Viewport",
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 42,
                 18
                ],
                "sizeDelta": [
                 456,
                 280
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
               "type": "Vexmoor.Platform.UIRectMask"
              },
              {
               "type": "Vexmoor.Shop.UI.PageSwipe",
               "fields": {
                "_contentsView": {
                 "ref": "Overlay/BottomView/Group/Contents"
                }
               }
              }
             ],
             "children": [
              {
               "name": "Root",
               "components": [
                {
                 "type": "Vexmoor.Platform.UIRect",
                 "fields": {
                  "anchorMin": [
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
              }
             ]
            },
            {
             "name": "Before",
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 0,
                 108
                ],
                "sizeDelta": [
                 40,
                 104
                ]
               }
              },
              {
               "type": "Vexmoor.Platform.UIImage",
               "fields": {
                "color": "#10142b50",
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
                   24,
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
                  "color": "#ffffff",
                  "cornerRadius": 0,
                  "raycastTarget": false,
                  "sprite": "Sprites/Shop/ArrowLeft"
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 500,
                 108
                ],
                "sizeDelta": [
                 40,
                 104
                ]
               }
              },
              {
               "type": "Vexmoor.Platform.UIImage",
               "fields": {
                "color": "#10142b50",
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
                   24,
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
                  "color": "#ffffff",
                  "cornerRadius": 0,
                  "raycastTarget": false,
                  "sprite": "Sprites/Shop/ArrowRight"
                 }
                }
               ]
              }
             ]
            },
            {
             "name": "Buttons",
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 0,
                 306
                ],
                "sizeDelta": [
                 540,
                 90
                ]
               }
              }
             ],
             "children": [
              {
               "name": "BuyRandom",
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
                  "pivot": [
                   0,
                   0
                  ],
                  "anchoredPosition": [
                   20,
                   0
                  ],
                  "sizeDelta": [
                   318,
                   86
                  ]
                 }
                },
                {
                 "type": "Vexmoor.Platform.UIImage",
                 "fields": {
                  "color": "#27c266",
                  "cornerRadius": 26,
                  "raycastTarget": true
                 }
                },
                {
                 "type": "Vexmoor.Platform.Button"
                }
               ],
               "children": [
                {
                 "name": "Dice",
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
                    "sprite": "Sprites/Shop/Dice"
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
                     0,
                     0
                    ],
                    "anchorMax": [
                     0,
                     0
                    ],
                    "pivot": [
                     0,
                     0
                    ],
                    "anchoredPosition": [
                     70,
                     8
                    ],
                    "sizeDelta": [
                     240,
                     34
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.UIText",
                   "fields": {
                    "text": "Random Unlock",
                    "fontSize": 26,
                    "color": "#ffffff",
                    "outline": "#145a30",
                    "alignment": "Center",
                    "autoSize": true,
                    "fontSizeMin": 14,
                    "fontSizeMax": 26
                   }
                  }
                 ]
                },
                {
                 "name": "CostAlign",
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
                     190,
                     60
                    ],
                    "sizeDelta": [
                     0,
                     38
                    ],
                    "pivot": [
                     0.5,
                     0.5
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.HorizontalLayoutGroup",
                   "fields": {
                    "spacing": 6,
                    "childAlignment": "Center",
                    "fitWidthToChildren": true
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
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       34,
                       34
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
                       0,
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       60,
                       38
                      ]
                     }
                    },
                    {
                     "type": "Vexmoor.Platform.UIText",
                     "fields": {
                      "text": "0",
                      "fontSize": 30,
                      "color": "#fff3c4",
                      "outline": "#1e4a10",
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
               "name": "BuyRandomLocked",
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
                  "pivot": [
                   0,
                   0
                  ],
                  "anchoredPosition": [
                   20,
                   0
                  ],
                  "sizeDelta": [
                   318,
                   86
                  ]
                 }
                },
                {
                 "type": "Vexmoor.Platform.UIImage",
                 "fields": {
                  "color": "#6b7690",
                  "cornerRadius": 26,
                  "raycastTarget": true
                 }
                },
                {
                 "type": "Vexmoor.Platform.Button"
                }
               ],
               "children": [
                {
                 "name": "Dice",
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
                    "sprite": "Sprites/Shop/Dice"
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
                     0,
                     0
                    ],
                    "anchorMax": [
                     0,
                     0
                    ],
                    "pivot": [
                     0,
                     0
                    ],
                    "anchoredPosition": [
                     70,
                     8
                    ],
                    "sizeDelta": [
                     240,
                     34
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.UIText",
                   "fields": {
                    "text": "Random Unlock",
                    "fontSize": 26,
                    "color": "#ffffff",
                    "outline": "#2a3142",
                    "alignment": "Center",
                    "autoSize": true,
                    "fontSizeMin": 14,
                    "fontSizeMax": 26
                   }
                  }
                 ]
                },
                {
                 "name": "CostAlign",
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
                     190,
                     60
                    ],
                    "sizeDelta": [
                     0,
                     38
                    ],
                    "pivot": [
                     0.5,
                     0.5
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.HorizontalLayoutGroup",
                   "fields": {
                    "spacing": 6,
                    "childAlignment": "Center",
                    "fitWidthToChildren": true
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
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       34,
                       34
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
                       0,
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       60,
                       38
                      ]
                     }
                    },
                    {
                     "type": "Vexmoor.Platform.UIText",
                     "fields": {
                      "text": "0",
                      "fontSize": 30,
                      "color": "#fff3c4",
                      "outline": "#1e4a10",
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
               "name": "AdsMoreCoin",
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
                  "pivot": [
                   0,
                   0
                  ],
                  "anchoredPosition": [
                   350,
                   0
                  ],
                  "sizeDelta": [
                   170,
                   86
                  ]
                 }
                },
                {
                 "type": "Vexmoor.Platform.UIImage",
                 "fields": {
                  "color": "#ff9f1a",
                  "cornerRadius": 26,
                  "raycastTarget": true
                 }
                },
                {
                 "type": "Vexmoor.Platform.Button"
                }
               ],
               "children": [
                {
                 "name": "Video",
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
                     26,
                     24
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
                    "sprite": "Sprites/Shop/Video"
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
                     0,
                     0
                    ],
                    "anchorMax": [
                     0,
                     0
                    ],
                    "pivot": [
                     0,
                     0
                    ],
                    "anchoredPosition": [
                     44,
                     8
                    ],
                    "sizeDelta": [
                     118,
                     32
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.UIText",
                   "fields": {
                    "text": "Free Coins",
                    "fontSize": 22,
                    "color": "#ffffff",
                    "outline": "#6a3a00",
                    "alignment": "Center",
                    "autoSize": true,
                    "fontSizeMin": 11,
                    "fontSizeMax": 22
                   }
                  }
                 ]
                },
                {
                 "name": "ValueAlign",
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
                     85,
                     60
                    ],
                    "sizeDelta": [
                     0,
                     36
                    ],
                    "pivot": [
                     0.5,
                     0.5
                    ]
                   }
                  },
                  {
                   "type": "Vexmoor.Platform.HorizontalLayoutGroup",
                   "fields": {
                    "spacing": 6,
                    "childAlignment": "Center",
                    "fitWidthToChildren": true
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
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       32,
                       32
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
                       0,
                       0
                      ],
                      "anchorMax": [
                       0,
                       0
                      ],
                      "pivot": [
                       0,
                       0
                      ],
                      "anchoredPosition": [
                       0,
                       0
                      ],
                      "sizeDelta": [
                       60,
                       36
                      ]
                     }
                    },
                    {
                     "type": "Vexmoor.Platform.UIText",
                     "fields": {
                      "text": "+500",
                      "fontSize": 28,
                      "color": "#fff3c4",
                      "outline": "#6a3a00",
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
             "name": "SpecialMessage",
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
                "pivot": [
                 0,
                 0
                ],
                "anchoredPosition": [
                 20,
                 306
                ],
                "sizeDelta": [
                 500,
                 86
                ]
               }
              },
              {
               "type": "Vexmoor.Platform.UIImage",
               "fields": {
                "color": "#10142b60",
                "cornerRadius": 24,
                "raycastTarget": false
               }
              }
             ],
             "children": [
              {
               "name": "Star",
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
                  "color": "#ffd23f",
                  "cornerRadius": 0,
                  "raycastTarget": false,
                  "sprite": "Sprites/Shop/Star"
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
                   0,
                   0
                  ],
                  "anchorMax": [
                   0,
                   0
                  ],
                  "pivot": [
                   0,
                   0
                  ],
                  "anchoredPosition": [
                   76,
                   6
                  ],
                  "sizeDelta": [
                   414,
                   74
                  ]
                 }
                },
                {
                 "type": "Vexmoor.Platform.UIText",
                 "fields": {
                  "text": "",
                  "fontSize": 24,
                  "color": "#ffffff",
                  "outline": "#2a1a55",
                  "alignment": "Center",
                  "autoSize": true,
                  "fontSizeMin": 14,
                  "fontSizeMax": 24,
                  "wordWrap": true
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
         "type": "Vexmoor.Shop.UI.TopView",
         "fields": {
          "BTN_Exit": {
           "ref": "Overlay/TopView/Exit"
          },
          "TMP_Coin": {
           "ref": "Overlay/TopView/CoinSlot/CoinHud/Frame/Coin"
          },
          "TMP_FXCoin": {
           "ref": "Overlay/TopView/CoinSlot/CoinHud/Frame/FXCoin"
          },
          "_coinHud": {
           "ref": "Overlay/TopView/CoinSlot/CoinHud"
          }
         }
        }
       ],
       "children": [
        {
         "name": "Exit",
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
            "pivot": [
             0,
             0
            ],
            "anchoredPosition": [
             16,
             18
            ],
            "sizeDelta": [
             68,
             68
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
               42,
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
              "color": "#ffffff",
              "cornerRadius": 0,
              "raycastTarget": false,
              "sprite": "Sprites/Shop/Back"
             }
            }
           ]
          }
         ]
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
     ]
    }
   ]
  }
 ]
}
