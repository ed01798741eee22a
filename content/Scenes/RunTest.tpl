{
 "name": "RunTest",
 "children": [
  {
   "name": "Environment",
   "components": [
    {
     "type": "Vexmoor.Platform.WorldEnvironment",
     "fields": {
      "skybox": "Materials/Sky_Default"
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
      "data_StageConfig": "Prefabs/EnemyWave/Wave_Test/StageConfig_Test",
      "confetties": [
       {
        "ref": "CameraRig/ConfettiL"
       },
       {
        "ref": "CameraRig/ConfettiR"
       }
      ]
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
        -11
       ],
       "rotation": [
        28,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.Camera",
         "fields": {
          "fieldOfView": 55,
          "farClip": 320
         }
        },
        {
         "type": "Vexmoor.Platform.CameraFog",
         "fields": {
          "startDistance": 70,
          "endDistance": 260,
          "heightBottom": -30,
          "heightTop": -2,
          "distanceGradient": {
           "colorKeys": [
            [
             0,
             0.8,
             0.87,
             1
            ],
            [
             1,
             0.8,
             0.87,
             1
            ]
           ],
           "alphaKeys": [
            [
             0,
             0
            ],
            [
             1,
             1
            ]
           ]
          },
          "heightGradient": {
           "colorKeys": [
            [
             0,
             0.45,
             0.55,
             0.95
            ],
            [
             1,
             0.45,
             0.55,
             0.95
            ]
           ],
           "alphaKeys": [
            [
             0,
             0.9
            ],
            [
             1,
             0
            ]
           ]
          }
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
     "template": "Prefabs/Ingame/ShadowRewardSkinRoot",
     "name": "ShadowRewardRoot"
    }
   ]
  }
 ]
}
