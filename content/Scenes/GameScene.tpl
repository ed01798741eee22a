{
 "comment": "The game scene: the battle manager with its layers, the character, the camera rig with its fog, and the world's sky.",
 "name": "GameScene",
 "children": [
  {
   "name": "Battle",
   "position": [
    0,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.BattleManager",
     "fields": {
      "data_StageConfig": "Settings/StageConfig",
      "objectPoolLayer": {
       "ref": "ObjectPoolLayer"
      },
      "playerLayer": {
       "ref": "PlayerLayer"
      },
      "enemyLayer": {
       "ref": "EnemyLayer"
      },
      "effectLayer": {
       "ref": "EffectLayer"
      },
      "bgLayer": {
       "ref": "BgLayer"
      },
      "mainCam": {
       "ref": "CameraRig/Main Camera"
      },
      "cameraContainer": {
       "ref": "CameraRig"
      },
      "camAni": {
       "ref": "CameraRig/Main Camera"
      },
      "player": {
       "ref": "PlayerLayer/Player"
      },
      "deadMat": "Materials/Dead",
      "fogFX_Camera": {
       "ref": "CameraRig/Main Camera"
      },
      "fogMat_Ground": "Materials/GroundFog/Origin",
      "ref_groundMat_Origin": "Materials/GroundFog/Origin",
      "ref_groundMat_Gate": "Materials/GroundFog/Gate"
     }
    }
   ],
   "children": [
    {
     "name": "ObjectPoolLayer",
     "position": [
      0,
      0,
      0
     ]
    },
    {
     "name": "PlayerLayer",
     "position": [
      0,
      0,
      0
     ],
     "children": [
      {
       "name": "Player",
       "position": [
        0,
        0,
        0
       ],
       "layer": "Ally",
       "components": [
        {
         "type": "Vexmoor.Player",
         "fields": {
          "level": 3,
          "initialLevel": 3,
          "unitType": "PLAYER",
          "isNotDie": true,
          "animator": {
           "ref": "PlayerLayer/Player/Model"
          },
          "model": {
           "ref": "PlayerLayer/Player/Model"
          },
          "t_body": {
           "ref": "PlayerLayer/Player/Model/Body"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.BoxCollider",
         "fields": {
          "center": [
           0,
           0.5,
           0
          ],
          "size": [
           1,
           1,
           1
          ]
         }
        },
        {
         "type": "Vexmoor.Platform.Rigidbody",
         "fields": {
          "isKinematic": true,
          "useGravity": false
         }
        }
       ],
       "children": [
        {
         "name": "Model",
         "position": [
          0,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.Animator",
           "fields": {
            "defaultState": "Idle",
            "states": [
             {
              "name": "Idle",
              "length": 1.2,
              "loop": true
             },
             {
              "name": "Run",
              "length": 0.5,
              "loop": true
             },
             {
              "name": "Die",
              "length": 0.6,
              "loop": false
             }
            ]
           }
          }
         ],
         "children": [
          {
           "name": "Body",
           "position": [
            0,
            1.05,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Capsule",
              "size": [
               0.95,
               1.5,
               0.8
              ],
              "color": "#2f8cff"
             }
            }
           ]
          },
          {
           "name": "Head",
           "position": [
            0,
            2.1,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.8,
               0.8,
               0.8
              ],
              "color": "#ffe0c2"
             }
            }
           ]
          },
          {
           "name": "Hair",
           "position": [
            0,
            2.35,
            -0.05
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.84,
               0.45,
               0.84
              ],
              "color": "#3b2a20"
             }
            }
           ]
          },
          {
           "name": "ArmL",
           "position": [
            -0.62,
            1.25,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Box",
              "size": [
               0.26,
               0.95,
               0.26
              ],
              "color": "#1f6fd6"
             }
            },
            {
             "type": "Vexmoor.Platform.PartMotion",
             "fields": {
              "clips": [
               {
                "state": "Idle",
                "rotation": [
                 18,
                 0,
                 0
                ],
                "cycles": 1,
                "phase": 0.0
               },
               {
                "state": "Run",
                "rotation": [
                 45.0,
                 0,
                 0
                ],
                "cycles": 2,
                "phase": 0.0
               }
              ]
             }
            }
           ]
          },
          {
           "name": "ArmR",
           "position": [
            0.62,
            1.25,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Box",
              "size": [
               0.26,
               0.95,
               0.26
              ],
              "color": "#1f6fd6"
             }
            },
            {
             "type": "Vexmoor.Platform.PartMotion",
             "fields": {
              "clips": [
               {
                "state": "Idle",
                "rotation": [
                 18,
                 0,
                 0
                ],
                "cycles": 1,
                "phase": 0.5
               },
               {
                "state": "Run",
                "rotation": [
                 45.0,
                 0,
                 0
                ],
                "cycles": 2,
                "phase": 0.5
               }
              ]
             }
            }
           ]
          },
          {
           "name": "LegL",
           "position": [
            -0.24,
            0.32,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Box",
              "size": [
               0.3,
               0.64,
               0.3
              ],
              "color": "#23407a"
             }
            },
            {
             "type": "Vexmoor.Platform.PartMotion",
             "fields": {
              "clips": [
               {
                "state": "Idle",
                "rotation": [
                 8,
                 0,
                 0
                ],
                "cycles": 1,
                "phase": 0.5
               },
               {
                "state": "Run",
                "rotation": [
                 35,
                 0,
                 0
                ],
                "cycles": 2,
                "phase": 0.5
               }
              ]
             }
            }
           ]
          },
          {
           "name": "LegR",
           "position": [
            0.24,
            0.32,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Box",
              "size": [
               0.3,
               0.64,
               0.3
              ],
              "color": "#23407a"
             }
            },
            {
             "type": "Vexmoor.Platform.PartMotion",
             "fields": {
              "clips": [
               {
                "state": "Idle",
                "rotation": [
                 8,
                 0,
                 0
                ],
                "cycles": 1,
                "phase": 0.0
               },
               {
                "state": "Run",
                "rotation": [
                 35,
                 0,
                 0
                ],
                "cycles": 2,
                "phase": 0.0
               }
              ]
             }
            }
           ]
          },
          {
           "name": "Sword",
           "position": [
            0.75,
            1.35,
            0.35
           ],
           "rotation": [
            60,
            0,
            0
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Box",
              "size": [
               0.14,
               1.7,
               0.14
              ],
              "color": "#e3ebf5"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Shadow",
         "position": [
          0,
          0.02,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Cylinder",
            "size": [
             1.4,
             0.02,
             1.4
            ],
            "color": "#1b1f3b60",
            "castShadow": false
           }
          }
         ]
        },
        {
         "name": "Level",
         "position": [
          0,
          3.0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "Lv3",
            "fontSize": 30,
            "color": "#ffd23f",
            "outline": "#1b1f3bdd",
            "background": "#1b1f3bb0"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "EnemyLayer",
     "position": [
      0,
      0,
      0
     ]
    },
    {
     "name": "EffectLayer",
     "position": [
      0,
      0,
      0
     ]
    },
    {
     "name": "BgLayer",
     "position": [
      0,
      0,
      0
     ]
    },
    {
     "name": "CameraRig",
     "position": [
      0,
      0,
      0
     ],
     "children": [
      {
       "name": "Main Camera",
       "position": [
        0,
        10,
        -10
       ],
       "rotation": [
        29,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.Camera",
         "fields": {
          "fieldOfView": 55,
          "farClip": 300,
          "nearClip": 0.3
         }
        },
        {
         "type": "Vexmoor.Platform.CameraFog",
         "fields": {
          "startDistance": 70,
          "endDistance": 280,
          "heightBottom": -30,
          "heightTop": -2
         }
        },
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1,
            "loop": true
           }
          ],
          "defaultState": "Idle"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "PlaneEnemyManager",
     "position": [
      0,
      0,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Ingame.PlaneEnemy.PlaneEnemyManager",
       "fields": {
        "_dataList": [
         {
          "EnemyTypeEnum": "Yellow",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Yellow"
         },
         {
          "EnemyTypeEnum": "Red",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Red"
         },
         {
          "EnemyTypeEnum": "Elite",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Elite"
         },
         {
          "EnemyTypeEnum": "Die_Yellow",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Die_Yellow"
         },
         {
          "EnemyTypeEnum": "Die_Red",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Die_Red"
         },
         {
          "EnemyTypeEnum": "Die_Elite",
          "Renderer": "Prefabs/PlaneEnemy/PlaneEnemy_Die_Elite"
         }
        ]
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Environment",
   "components": [
    {
     "type": "Vexmoor.Platform.WorldEnvironment",
     "fields": {
      "skybox": "Materials/Sky_Default",
      "sunDirection": [
       -0.35,
       -1,
       0.55
      ]
     }
    }
   ]
  }
 ]
}