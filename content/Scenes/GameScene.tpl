{
 "comment": "The game scene: the run, the lobby overlay and the raid views share it; it is loaded anew for every stage.",
 "name": "GameScene",
 "children": [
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
  },
  {
   "name": "Battle",
   "components": [
    {
     "type": "Vexmoor.BattleManager",
     "fields": {
      "sfx_hit": "Sounds/SFX/sfx_hit",
      "sfx_hit2": "Sounds/SFX/sfx_hit2",
      "sfx_hit_final": "Sounds/SFX/sfx_hit_final",
      "sfx_jump": "Sounds/SFX/sfx_jump",
      "sfx_skill": "Sounds/SFX/sfx_skill",
      "sfx_ilsum": "Sounds/SFX/sfx_ilsum",
      "applauseSFX": "Sounds/SFX/applauseSFX",
      "applauseSFX_Small": "Sounds/SFX/applauseSFX_Small",
      "fireWorkSFX": "Sounds/SFX/fireWorkSFX",
      "deadSFX": "Sounds/SFX/deadSFX",
      "deadSFX_Fall": "Sounds/SFX/deadSFX_Fall",
      "diaSFX": "Sounds/SFX/diaSFX",
      "koSFX": "Sounds/SFX/koSFX",
      "roulletSFX": "Sounds/SFX/roulletSFX",
      "sfx_fireIgnite": "Sounds/SFX/sfx_fireIgnite",
      "sfx_bash": "Sounds/SFX/sfx_bash",
      "sfx_resultAndGetGem": "Sounds/SFX/sfx_resultAndGetGem",
      "sfx_result": "Sounds/SFX/sfx_result",
      "sfx_get_ticket": "Sounds/SFX/sfx_get_ticket",
      "sfx_powerUp": "Sounds/SFX/sfx_powerUp",
      "sfx_touchButton": "Sounds/SFX/sfx_touchButton",
      "sfx_throwAxe": "Sounds/SFX/sfx_throwAxe",
      "bgm": "Sounds/BGM/bgm_run",
      "_uiMain": {
       "ref": "Lobby"
      },
      "_shadowRewardSkinRoot": {
       "ref": "ShadowRewardRoot"
      },
      "player": {
       "ref": "Player"
      },
      "enemyLayer": {
       "ref": "EnemyLayer"
      },
      "effectLayer": {
       "ref": "EffectLayer"
      },
      "cameraContainer": {
       "ref": "CameraRig"
      },
      "mainCam": {
       "ref": "CameraRig/Main Camera"
      },
      "data_StageConfig": "Settings/StageConfig",
      "confetties": [
       {
        "ref": "CameraRig/ConfettiL"
       },
       {
        "ref": "CameraRig/ConfettiR"
       }
      ],
      "deadMat": "Materials/Dead",
      "fogMat_Ground": "Materials/GroundFog/Origin",
      "ref_groundMat_Origin": "Materials/GroundFog/Origin",
      "ref_groundMat_Gate": "Materials/GroundFog/Gate",
      "fogFX_Camera": {
       "ref": "CameraRig/Main Camera"
      },
      "camAni": {
       "ref": "CameraRig/Main Camera"
      }
     }
    },
    {
     "type": "Vexmoor.BattleBossSpawnManager",
     "fields": {}
    }
   ],
   "children": [
    {
     "name": "CameraRig",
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
            "name": "Lobby",
            "length": 1,
            "loop": true,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                5.6,
                -12.4
               ],
               [
                1,
                0,
                5.6,
                -12.4
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                17,
                0,
                0
               ],
               [
                1,
                17,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "StartToBack",
            "length": 0.8,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                5.6,
                -12.4
               ],
               [
                0.8,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                17,
                0,
                0
               ],
               [
                0.8,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "Action_Jump",
            "length": 1.1,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.35,
                0,
                12.5,
                -15
               ],
               [
                0.75,
                0,
                12.5,
                -15
               ],
               [
                1.1,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.35,
                24,
                0,
                0
               ],
               [
                0.75,
                24,
                0,
                0
               ],
               [
                1.1,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "EndGame",
            "length": 0.6,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.6,
                0,
                15,
                -20
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.6,
                19,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "RopeSwing_Enter",
            "length": 0.9,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                12.5,
                -15
               ],
               [
                0.45,
                0,
                14,
                -19
               ],
               [
                0.9,
                0,
                14,
                -19
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                24,
                0,
                0
               ],
               [
                0.45,
                24,
                0,
                0
               ],
               [
                0.9,
                24,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "RopeSwing_Exit",
            "length": 0.9,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                14,
                -19
               ],
               [
                0.9,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                24,
                0,
                0
               ],
               [
                0.9,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "Action_Axe",
            "length": 1.2,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.3,
                0,
                12,
                -14
               ],
               [
                0.8,
                0,
                12,
                -14
               ],
               [
                1.2,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.3,
                27,
                0,
                0
               ],
               [
                0.8,
                27,
                0,
                0
               ],
               [
                1.2,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "Idle",
            "length": 1,
            "loop": true
           },
           {
            "name": "WallRide_Enter_L",
            "length": 0.3,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.3,
                -1.6,
                9.2,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.3,
                27,
                5,
                -9
               ]
              ]
             }
            ]
           },
           {
            "name": "WallRide_Enter_R",
            "length": 0.3,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.3,
                1.6,
                9.2,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.3,
                27,
                -5,
                9
               ]
              ]
             }
            ]
           },
           {
            "name": "WallRide_Exit_L",
            "length": 0.6,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                -1.6,
                9.2,
                -10
               ],
               [
                0.6,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                27,
                5,
                -9
               ],
               [
                0.6,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "WallRide_Exit_R",
            "length": 0.6,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                1.6,
                9.2,
                -10
               ],
               [
                0.6,
                0,
                10,
                -10
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                27,
                -5,
                9
               ],
               [
                0.6,
                29,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "StartToBossPortal",
            "length": 0.3,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                5.6,
                -12.4
               ],
               [
                0.3,
                1.5,
                15,
                -17
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                17,
                0,
                0
               ],
               [
                0.3,
                22,
                -6,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BossPortalToStart",
            "length": 0.4,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                1.5,
                15,
                -17
               ],
               [
                0.4,
                0,
                5.6,
                -12.4
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                22,
                -6,
                0
               ],
               [
                0.4,
                17,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BS_Ready",
            "length": 1.0,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                1.0,
                0,
                10.5,
                -13
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                1.0,
                26,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BS_ReachToBoss",
            "length": 1.5,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10.5,
                -13
               ],
               [
                1.5,
                0,
                6.5,
                -15
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                26,
                0,
                0
               ],
               [
                1.5,
                4,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BS_Fight",
            "length": 0.8,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                6.5,
                -15
               ],
               [
                0.8,
                0,
                5.5,
                -14.5
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                4,
                0,
                0
               ],
               [
                0.8,
                -2,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BS_Finish_Ready",
            "length": 0.3,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                5.5,
                -14.5
               ],
               [
                0.3,
                0,
                5,
                -12
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                -2,
                0,
                0
               ],
               [
                0.3,
                -3,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "BS_Finish",
            "length": 1.2,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                5,
                -12
               ],
               [
                1.2,
                0,
                6,
                -16
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                -3,
                0,
                0
               ],
               [
                1.2,
                -1,
                0,
                0
               ]
              ]
             }
            ]
           },
           {
            "name": "Die_Fall",
            "length": 0.8,
            "loop": false,
            "tracks": [
             {
              "path": "",
              "property": "position",
              "keys": [
               [
                0,
                0,
                10,
                -10
               ],
               [
                0.8,
                0,
                7,
                -13
               ]
              ]
             },
             {
              "path": "",
              "property": "rotation",
              "keys": [
               [
                0,
                29,
                0,
                0
               ],
               [
                0.8,
                32,
                0,
                0
               ]
              ]
             }
            ]
           }
          ],
          "defaultState": "Lobby"
         }
        }
       ]
      },
      {
       "name": "ConfettiL",
       "position": [
        -4,
        2,
        14
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 60,
          "lifetime": 2.2,
          "speed": 16,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 30,
          "gravity": 9,
          "size": 0.3,
          "colors": [
           "#ff4d6d",
           "#ffd23f",
           "#7dff7a",
           "#3fa7ff",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ]
      },
      {
       "name": "ConfettiR",
       "position": [
        4,
        2,
        14
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 60,
          "lifetime": 2.2,
          "speed": 16,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 30,
          "gravity": 9,
          "size": 0.3,
          "colors": [
           "#ff4d6d",
           "#ffd23f",
           "#7dff7a",
           "#3fa7ff",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ]
      }
     ]
    },
    {
     "template": "Prefabs/Player/Player",
     "name": "Player",
     "position": [
      0,
      0,
      0
     ]
    },
    {
     "name": "EnemyLayer"
    },
    {
     "name": "EffectLayer"
    },
    {
     "template": "UI/Lobby",
     "name": "Lobby"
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
    },
    {
     "template": "Prefabs/Ingame/ShadowRewardSkinRoot",
     "name": "ShadowRewardRoot"
    }
   ]
  },
  {
   "template": "UI/BattleUI",
   "name": "BattleUI"
  }
 ]
}
