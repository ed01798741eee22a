{
  "name": "Skin_29",
  "components": [
    {
      "type": "Vexmoor.Common.CharacterSkin",
      "fields": {
        "_animator": { "ref": "" },
        "_bodyRenderer": { "ref": "Body" },
        "_allRenderers": [
          { "ref": "Body" },
          { "ref": "Details" },
          { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" },
          { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" },
          { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" },
          { "ref": "Brackwin_bone/Hips/Spine/Breastplate" },
          { "ref": "Brackwin_bone/Hips/Belt" },
          { "ref": "Brackwin_bone/Hips/Spine/Cape" },
          { "ref": "Brackwin_bone/Hips/Spine/Head/Crown" },
          { "ref": "Glow" }
        ],
        "_weaponLAnchor": { "ref": "Brackwin_bone/Hips/Spine/ArmL/HandL/WeaponL_Anchor" },
        "_weaponRAnchor": { "ref": "Brackwin_bone/Hips/Spine/ArmR/HandR/WeaponR_Anchor" },
        "_hipsTransform": { "ref": "Brackwin_bone/Hips" },
        "_startBoostRootTransform": { "ref": "Brackwin_bone/Hips/Spine/StartBoostRoot" },
        "_rootBoneTf": { "ref": "Brackwin_bone/Hips" },
        "_ragdollRigidbodys": [
          { "ref": "Brackwin_bone/Hips" }
        ],
        "_allPieces": [
          { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" },
          { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" },
          { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" },
          { "ref": "Brackwin_bone/Hips/Spine/Breastplate" },
          { "ref": "Brackwin_bone/Hips/Belt" },
          { "ref": "Brackwin_bone/Hips/Spine/Cape" },
          { "ref": "Brackwin_bone/Hips/Spine/Head/Crown" },
          { "ref": "Glow" }
        ],
        "_skinGradeInfoList": [
          { "SkinObjects": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" } ] },
          { "SkinObjects": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" }, { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" } ] },
          { "SkinObjects": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" }, { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" }, { "ref": "Brackwin_bone/Hips/Spine/Breastplate" }, { "ref": "Brackwin_bone/Hips/Belt" } ] },
          { "SkinObjects": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory" }, { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" }, { "ref": "Brackwin_bone/Hips/Spine/Breastplate" }, { "ref": "Brackwin_bone/Hips/Belt" }, { "ref": "Brackwin_bone/Hips/Spine/Cape" } ] },
          { "SkinObjects": [ { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR" }, { "ref": "Brackwin_bone/Hips/Spine/Breastplate" }, { "ref": "Brackwin_bone/Hips/Belt" }, { "ref": "Brackwin_bone/Hips/Spine/Cape" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown" }, { "ref": "Glow" } ] }
        ],
        "_shadowReward_Min": 0.02,
        "_shadowReward_Max": 0.98
      }
    },
    {
      "type": "Vexmoor.Platform.Animator",
      "fields": {
        "defaultState": "Idle",
        "states": [
          {
            "name": "Idle",
            "length": 1.6,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Run",
            "length": 0.6,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          { "name": "Attack1", "length": 0.35, "loop": false, "layer": 1, "next": "Empty" },
          { "name": "Attack2", "length": 0.35, "loop": false, "layer": 1, "next": "Empty" },
          { "name": "Empty", "length": 1, "loop": true, "layer": 1 },
          {
            "name": "finish4",
            "length": 1.2,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.35, 0, 360, 0],
                  [1.2, 0, 360, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0],
                  [0.35, 0, 1.465, 0],
                  [0.6, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Jump",
            "length": 1,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Jump_Ilsum",
            "length": 0.9,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.3, 120, 0, 0],
                  [0.6, 240, 0, 0],
                  [0.9, 360, 0, 0]
                ],
                "smooth": false
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ],
                "smooth": false
              }
            ]
          },
          {
            "name": "Dash",
            "length": 0.5,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Jump_Roll",
            "length": 1,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.25, 130, 0, 0],
                  [0.5, 260, 0, 0],
                  [0.7, 360, 0, 0]
                ],
                "smooth": false
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ],
                "smooth": false
              }
            ]
          },
          {
            "name": "Jump_Roll_Short",
            "length": 0.5,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.15, 120, 0, 0],
                  [0.3, 240, 0, 0],
                  [0.45, 360, 0, 0]
                ],
                "smooth": false
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ],
                "smooth": false
              }
            ]
          },
          {
            "name": "GrindRail_Enter",
            "length": 1,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 70, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.665, 0]
                ]
              }
            ]
          },
          {
            "name": "Enter_RopeSwing",
            "length": 0.5,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "RopeSwing",
            "length": 0.9,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "AxeThrow",
            "length": 0.8,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Victory",
            "length": 1.2,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0],
                  [0.3, 0, 1.065, 0],
                  [0.6, 0, 0.765, 0],
                  [0.9, 0, 1.065, 0],
                  [1.2, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Change",
            "length": 0.8,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.6, 0, 360, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Shop_Skin",
            "length": 2,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "BS_Ready",
            "length": 1,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.695, 0]
                ]
              }
            ]
          },
          {
            "name": "BS_Finish_Ready",
            "length": 0.8,
            "loop": true,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.625, 0]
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
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.35, 0, 360, 0],
                  [0.7, 0, 720, 0]
                ],
                "smooth": false
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0],
                  [0.4, 0, 1.665, 0],
                  [0.8, 0, 0.765, 0]
                ],
                "smooth": false
              }
            ]
          },
          {
            "name": "EndGame_Finish",
            "length": 1,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.25, -20, 0, 0],
                  [0.45, 15, 0, 0],
                  [1, 0, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0],
                  [0.25, 0, 1.565, 0],
                  [0.5, 0, 0.765, 0]
                ]
              }
            ]
          },
          {
            "name": "Die",
            "length": 0.8,
            "loop": false,
            "tracks": [
              {
                "path": "Brackwin_bone",
                "property": "rotation",
                "keys": [
                  [0, 0, 0, 0],
                  [0.6, -90, 0, 0]
                ]
              },
              {
                "path": "Brackwin_bone",
                "property": "position",
                "keys": [
                  [0, 0, 0.765, 0],
                  [0.6, 0, 0.215, 0]
                ]
              }
            ]
          }
        ],
        "events": [
          { "state": "Jump_Ilsum", "time": 0.3, "function": "Create_IlsumBullet" },
          { "state": "AxeThrow", "time": 0.35, "function": "Create_AxeBullet" },
          { "state": "EndGame_Finish", "time": 0.25, "function": "BossKillEvent" },
          { "state": "EndGame_Finish", "time": 0.6, "function": "FinishGame" }
        ]
      }
    },
    {
      "type": "Vexmoor.Player_AnimEventCatcher",
      "fields": {}
    }
  ],
  "children": [
    {
      "name": "Body",
      "components": [
        {
          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Pelvis" }, { "ref": "Brackwin_bone/Hips/LegL/ThighL" }, { "ref": "Brackwin_bone/Hips/LegR/ThighR" }, { "ref": "Brackwin_bone/Hips/Spine/Chest" }, { "ref": "Brackwin_bone/Hips/Spine/ArmL/UpperArmL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/UpperArmR" } ] }
        }
      ]
    },
    {
      "name": "Details",
      "components": [
        {
          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/LegL/FootL" }, { "ref": "Brackwin_bone/Hips/LegR/FootR" }, { "ref": "Brackwin_bone/Hips/Spine/ArmL/HandL" }, { "ref": "Brackwin_bone/Hips/Spine/ArmR/HandR" }, { "ref": "Brackwin_bone/Hips/Spine/Head/HeadMesh" }, { "ref": "Brackwin_bone/Hips/Spine/Head/EyeL" }, { "ref": "Brackwin_bone/Hips/Spine/Head/EyeR" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Neck" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Hair" }, { "ref": "Brackwin_bone/Hips/Spine/Head/HairBack" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Beard" } ] }
        }
      ]
    },
    {
      "name": "Brackwin_bone",
      "position": [0, 0.765, 0],
      "children": [
        {
          "name": "Hips",
          "position": [0, 0, 0],
          "components": [
            {
              "type": "Vexmoor.Platform.Rigidbody",
              "fields": { "isKinematic": true, "useGravity": false, "mass": 30 }
            },
            {
              "type": "Vexmoor.Platform.BoxCollider",
              "enabled": false,
              "fields": { "center": [0, -0.05, 0], "size": [0.72, 1.9, 0.5] }
            }
          ],
          "children": [
            {
              "name": "Pelvis",
              "position": [0, 0, 0],
              "components": [
                {
                  "type": "Vexmoor.Platform.ShapeRenderer",
                  "fields": { "shape": "Box", "size": [0.54, 0.26, 0.3], "color": "#4a3a8a" }
                }
              ]
            },
            {
              "name": "LegL",
              "position": [-0.1364, -0.08, 0],
              "components": [
                {
                  "type": "Vexmoor.Platform.PartMotion",
                  "fields": {
                    "clips": [
                      { "state": "Run", "rotation": [42, -0, -0], "phase": 0.5 },
                      { "state": "finish4", "pose": [25, 0, 0] },
                      { "state": "Jump", "rotation": [-8, 0, 0], "pose": [-15, 0, 0], "cycles": 0.5 },
                      { "state": "Jump_Ilsum", "pose": [-75, -0, -0] },
                      { "state": "Dash", "rotation": [55, -0, -0], "phase": 0.5 },
                      { "state": "Jump_Roll", "pose": [-85, -0, -0] },
                      { "state": "Jump_Roll_Short", "pose": [-85, -0, -0] },
                      { "state": "GrindRail_Enter", "rotation": [5, -0, -0], "pose": [-28, -0, -10] },
                      { "state": "Enter_RopeSwing", "pose": [-20, -0, -0] },
                      { "state": "RopeSwing", "rotation": [35, -0, -0], "pose": [-15, -0, -0], "phase": 0.08 },
                      { "state": "AxeThrow", "pose": [20, 0, 0] },
                      { "state": "Victory", "rotation": [-15, -0, -0], "pose": [0, -0, -8], "cycles": 2 },
                      { "state": "Shop_Skin", "pose": [0, -0, -6] },
                      { "state": "BS_Ready", "pose": [-15, -0, -15] },
                      { "state": "BS_Finish_Ready", "pose": [-40, -0, -15] },
                      { "state": "BS_Finish", "pose": [-30, -0, -0] },
                      { "state": "EndGame_Finish", "pose": [-40, -0, -0] },
                      { "state": "Die", "pose": [-12, -0, -10] }
                    ]
                  }
                }
              ],
              "children": [
                {
                  "name": "ThighL",
                  "position": [0, -0.36, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.2, 0.68, 0.22], "color": "#4a3a8a" }
                    }
                  ]
                },
                {
                  "name": "FootL",
                  "position": [0, -0.76, 0.06],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.22, 0.13, 0.34], "color": "#3a2a20" }
                    }
                  ]
                }
              ]
            },
            {
              "name": "LegR",
              "position": [0.1364, -0.08, 0],
              "components": [
                {
                  "type": "Vexmoor.Platform.PartMotion",
                  "fields": {
                    "clips": [
                      { "state": "Run", "rotation": [42, 0, 0] },
                      { "state": "finish4", "pose": [-35, 0, 0] },
                      { "state": "Jump", "rotation": [-12, 0, 0], "pose": [-60, 0, 0], "cycles": 0.5 },
                      { "state": "Jump_Ilsum", "pose": [-75, 0, 0] },
                      { "state": "Dash", "rotation": [55, 0, 0] },
                      { "state": "Jump_Roll", "pose": [-85, 0, 0] },
                      { "state": "Jump_Roll_Short", "pose": [-85, 0, 0] },
                      { "state": "GrindRail_Enter", "rotation": [5, 0, 0], "pose": [-28, 0, 10] },
                      { "state": "Enter_RopeSwing", "pose": [-20, 0, 0] },
                      { "state": "RopeSwing", "rotation": [35, 0, 0], "pose": [-15, 0, 0] },
                      { "state": "AxeThrow", "pose": [-30, 0, 0] },
                      { "state": "Victory", "rotation": [-15, 0, 0], "pose": [0, 0, 8], "cycles": 2 },
                      { "state": "Shop_Skin", "pose": [0, 0, 6] },
                      { "state": "BS_Ready", "pose": [-15, 0, 15] },
                      { "state": "BS_Finish_Ready", "pose": [-40, 0, 15] },
                      { "state": "BS_Finish", "pose": [-30, 0, 0] },
                      { "state": "EndGame_Finish", "pose": [-40, 0, 0] },
                      { "state": "Die", "pose": [-12, 0, 10] }
                    ]
                  }
                }
              ],
              "children": [
                {
                  "name": "ThighR",
                  "position": [0, -0.36, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.2, 0.68, 0.22], "color": "#4a3a8a" }
                    }
                  ]
                },
                {
                  "name": "FootR",
                  "position": [0, -0.76, 0.06],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.22, 0.13, 0.34], "color": "#3a2a20" }
                    }
                  ]
                }
              ]
            },
            {
              "name": "Spine",
              "position": [0, 0.1, 0],
              "components": [
                {
                  "type": "Vexmoor.Platform.PartMotion",
                  "fields": {
                    "clips": [
                      { "state": "Idle", "position": [0, 0.015, 0] },
                      { "state": "Run", "rotation": [0, 6, 0], "position": [0, 0.04, 0], "pose": [10, 0, 0] },
                      { "state": "Attack1", "rotation": [0, -22, 0], "pose": [6, -8, 0], "cycles": 0.5, "phase": 0.25 },
                      { "state": "Attack2", "rotation": [0, 22, 0], "pose": [6, 8, 0], "cycles": 0.5, "phase": 0.25 },
                      { "state": "finish4", "rotation": [-18, 0, 0], "pose": [10, 0, 0], "cycles": 1.5, "phase": 0.25 },
                      { "state": "Jump", "pose": [-6, 0, 0] },
                      { "state": "Dash", "position": [0, 0.03, 0], "pose": [32, 0, 0], "cycles": 2 },
                      { "state": "Jump_Roll", "pose": [25, 0, 0] },
                      { "state": "Jump_Roll_Short", "pose": [25, 0, 0] },
                      { "state": "GrindRail_Enter", "rotation": [0, 0, 5], "pose": [12, 0, 0] },
                      { "state": "RopeSwing", "rotation": [10, 0, 0] },
                      { "state": "AxeThrow", "rotation": [-12, 25, 0], "pose": [8, 0, 0], "cycles": 0.5, "phase": 0.25 },
                      { "state": "Victory", "pose": [-8, 0, 0] },
                      { "state": "Change", "pose": [-10, 0, 0] },
                      { "state": "Shop_Skin", "rotation": [0, 8, 2] },
                      { "state": "BS_Ready", "position": [0, 0.03, 0], "pose": [12, 0, 0], "cycles": 2 },
                      { "state": "BS_Finish_Ready", "rotation": [2, 0, 0], "pose": [25, 0, 0], "cycles": 8 },
                      { "state": "EndGame_Finish", "rotation": [-15, 0, 0], "pose": [8, 0, 0], "phase": 0.25 }
                    ]
                  }
                }
              ],
              "children": [
                {
                  "name": "Chest",
                  "position": [0, 0.28, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.62, 0.56, 0.34], "color": "#b0a0ff" }
                    }
                  ]
                },
                {
                  "name": "Head",
                  "position": [0, 0.66, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.PartMotion",
                      "fields": {
                        "clips": [
                          { "state": "Idle", "rotation": [0, 5, 0], "cycles": 0.5 },
                          { "state": "Run", "pose": [-8, 0, 0] },
                          { "state": "Dash", "pose": [-24, 0, 0] },
                          { "state": "Victory", "rotation": [0, 0, 6], "pose": [-15, 0, 0] },
                          { "state": "Shop_Skin", "rotation": [0, 10, 4], "phase": 0.25 },
                          { "state": "Die", "pose": [-20, 0, 0] }
                        ]
                      }
                    }
                  ],
                  "children": [
                    {
                      "name": "HeadMesh",
                      "position": [0, 0.2, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.44, 0.44, 0.44], "color": "#f2c9a0" }
                        }
                      ]
                    },
                    {
                      "name": "EyeL",
                      "position": [-0.085, 0.22, 0.195],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.07, 0.08, 0.04], "color": "#1d1f2b" }
                        }
                      ]
                    },
                    {
                      "name": "EyeR",
                      "position": [0.085, 0.22, 0.195],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.07, 0.08, 0.04], "color": "#1d1f2b" }
                        }
                      ]
                    },
                    {
                      "name": "Neck",
                      "position": [0, -0.03, -0.01],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Cylinder", "size": [0.17, 0.16, 0.17], "color": "#f2c9a0" }
                        }
                      ]
                    },
                    {
                      "name": "Hair",
                      "position": [0, 0.29, -0.025],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.47, 0.32, 0.47], "color": "#d8d8d8" }
                        }
                      ]
                    },
                    {
                      "name": "HairBack",
                      "position": [0, 0.1, -0.17],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.42, 0.44, 0.12], "color": "#d8d8d8" }
                        }
                      ]
                    },
                    {
                      "name": "Beard",
                      "position": [0, 0.06, 0.15],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.3, 0.16, 0.14], "color": "#e8e8e8" }
                        }
                      ]
                    },
                    {
                      "name": "Accessory",
                      "active": false,
                      "components": [
                        { "type": "Vexmoor.Common.CharacterSkinPiece" },
                        {
                          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory/Brim" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory/Cone" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Accessory/Star" } ] }
                        }
                      ],
                      "children": [
                        {
                          "name": "Brim",
                          "position": [0, 0.37, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cylinder", "size": [0.72, 0.03, 0.72], "color": "#4a3aa0" }
                            }
                          ]
                        },
                        {
                          "name": "Cone",
                          "position": [0, 0.66, -0.03],
                          "rotation": [-8, 0, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cone", "size": [0.42, 0.58, 0.42], "color": "#4a3aa0" }
                            }
                          ]
                        },
                        {
                          "name": "Star",
                          "position": [0, 0.56, 0.17],
                          "rotation": [0, 0, 45],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.08, 0.08, 0.02], "color": "#f2d13a" }
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Crown",
                      "active": false,
                      "components": [
                        { "type": "Vexmoor.Common.CharacterSkinPiece" },
                        {
                          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg0" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Point0" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg1" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg2" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Point1" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg3" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg4" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Point2" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg5" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg6" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Point3" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Seg7" }, { "ref": "Brackwin_bone/Hips/Spine/Head/Crown/Gem" } ] }
                        }
                      ],
                      "children": [
                        {
                          "name": "Seg0",
                          "position": [0, 0.446, 0.155],
                          "rotation": [0, 0, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Point0",
                          "position": [0, 0.551, 0.155],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cone", "size": [0.07, 0.11, 0.07], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg1",
                          "position": [0.127, 0.446, 0.102],
                          "rotation": [0, 45, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg2",
                          "position": [0.18, 0.446, -0.025],
                          "rotation": [0, 90, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Point1",
                          "position": [0.18, 0.551, -0.025],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cone", "size": [0.07, 0.11, 0.07], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg3",
                          "position": [0.127, 0.446, -0.152],
                          "rotation": [0, 135, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg4",
                          "position": [0, 0.446, -0.205],
                          "rotation": [0, 180, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Point2",
                          "position": [0, 0.551, -0.205],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cone", "size": [0.07, 0.11, 0.07], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg5",
                          "position": [-0.127, 0.446, -0.152],
                          "rotation": [0, 225, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg6",
                          "position": [-0.18, 0.446, -0.025],
                          "rotation": [0, 270, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Point3",
                          "position": [-0.18, 0.551, -0.025],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Cone", "size": [0.07, 0.11, 0.07], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Seg7",
                          "position": [-0.127, 0.446, 0.102],
                          "rotation": [0, 315, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Box", "size": [0.155, 0.1, 0.04], "color": "#f2c14e" }
                            }
                          ]
                        },
                        {
                          "name": "Gem",
                          "position": [0, 0.446, 0.183],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Sphere", "size": [0.07, 0.07, 0.04], "color": "#b0a0ff" }
                            }
                          ]
                        }
                      ]
                    }
                  ]
                },
                {
                  "name": "ArmL",
                  "position": [-0.41, 0.5, 0],
                  "rotation": [0, 0, -8],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.PartMotion",
                      "fields": {
                        "clips": [
                          { "state": "Idle", "rotation": [4, -0, -2], "pose": [0, -0, -4] },
                          { "state": "Run", "rotation": [38, -0, -0], "pose": [-20, -0, -4] },
                          { "state": "Attack2", "rotation": [-60, 0, 22], "pose": [-90, 0, -12], "cycles": 0.5, "phase": 0.25 },
                          { "state": "finish4", "rotation": [-70, -0, -0], "pose": [-110, -0, -12], "cycles": 1.5, "phase": 0.25 },
                          { "state": "Jump", "rotation": [12, -0, -0], "pose": [-150, -0, -22], "cycles": 0.5 },
                          { "state": "Jump_Ilsum", "pose": [40, 0, -25] },
                          { "state": "Dash", "rotation": [8, -0, -0], "pose": [65, -0, -12], "cycles": 2 },
                          { "state": "Jump_Roll", "pose": [-45, -0, -20] },
                          { "state": "Jump_Roll_Short", "pose": [-45, -0, -20] },
                          { "state": "GrindRail_Enter", "rotation": [0, -0, -12], "pose": [0, -0, -75] },
                          { "state": "Enter_RopeSwing", "pose": [-30, 0, -30] },
                          { "state": "RopeSwing", "rotation": [10, 0, 0], "pose": [-150, 0, -18] },
                          { "state": "AxeThrow", "pose": [-40, 0, -28] },
                          { "state": "Victory", "rotation": [0, -0, 15], "pose": [0, -0, -150], "cycles": 2 },
                          { "state": "Change", "rotation": [-20, -0, -6], "pose": [-70, -0, -28], "cycles": 2 },
                          { "state": "Shop_Skin", "rotation": [3, 0, 0], "pose": [2, 0, -4] },
                          { "state": "BS_Ready", "rotation": [-6, -0, -0], "pose": [-70, -0, -18], "cycles": 2 },
                          { "state": "BS_Finish_Ready", "rotation": [3, -0, -3], "pose": [55, -0, -30], "cycles": 8 },
                          { "state": "BS_Finish", "rotation": [-8, -0, -4], "pose": [-105, -0, -24], "cycles": 3 },
                          { "state": "EndGame_Finish", "rotation": [-80, -0, -0], "pose": [-120, -0, -10], "phase": 0.25 },
                          { "state": "Die", "rotation": [0, -0, -10], "pose": [0, -0, -100], "cycles": 0.5 }
                        ]
                      }
                    }
                  ],
                  "children": [
                    {
                      "name": "UpperArmL",
                      "position": [0, -0.24, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.18, 0.5, 0.18], "color": "#b0a0ff" }
                        }
                      ]
                    },
                    {
                      "name": "HandL",
                      "position": [0, -0.56, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.19, 0.19, 0.19], "color": "#f2c9a0" }
                        }
                      ],
                      "children": [
                        { "name": "WeaponL_Anchor", "position": [0, -0.02, 0], "rotation": [90, 0, 0] }
                      ]
                    },
                    {
                      "name": "ShoulderPadL",
                      "active": false,
                      "components": [
                        { "type": "Vexmoor.Common.CharacterSkinPiece" },
                        {
                          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/ArmL/ShoulderPadL/PadL" } ] }
                        }
                      ],
                      "children": [
                        {
                          "name": "PadL",
                          "position": [0, 0, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Sphere", "size": [0.32, 0.2, 0.32], "color": "#6a5ab0" }
                            }
                          ]
                        }
                      ]
                    }
                  ]
                },
                {
                  "name": "ArmR",
                  "position": [0.41, 0.5, 0],
                  "rotation": [0, 0, 8],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.PartMotion",
                      "fields": {
                        "clips": [
                          { "state": "Idle", "rotation": [4, 0, 2], "pose": [0, 0, 4] },
                          { "state": "Run", "rotation": [38, 0, 0], "pose": [-20, 0, 4], "phase": 0.5 },
                          { "state": "Attack1", "rotation": [-60, 0, -22], "pose": [-90, 0, 12], "cycles": 0.5, "phase": 0.25 },
                          { "state": "finish4", "rotation": [-70, 0, 0], "pose": [-110, 0, 12], "cycles": 1.5, "phase": 0.25 },
                          { "state": "Jump", "rotation": [12, 0, 0], "pose": [-150, 0, 22], "cycles": 0.5 },
                          { "state": "Jump_Ilsum", "rotation": [-60, 0, 0], "pose": [-100, 0, 10], "cycles": 0.5, "phase": 0.25 },
                          { "state": "Dash", "rotation": [8, 0, 0], "pose": [65, 0, 12], "cycles": 2 },
                          { "state": "Jump_Roll", "pose": [-45, 0, 20] },
                          { "state": "Jump_Roll_Short", "pose": [-45, 0, 20] },
                          { "state": "GrindRail_Enter", "rotation": [0, 0, 12], "pose": [0, 0, 75], "phase": 0.5 },
                          { "state": "Enter_RopeSwing", "rotation": [-25, 0, 0], "pose": [-150, 0, -8], "cycles": 0.25 },
                          { "state": "RopeSwing", "rotation": [0, 0, 4], "pose": [-176, 0, -6] },
                          { "state": "AxeThrow", "rotation": [-55, 0, 0], "pose": [-115, 0, 10], "cycles": 0.5, "phase": 0.25 },
                          { "state": "Victory", "rotation": [0, 0, -15], "pose": [0, 0, 150], "cycles": 2 },
                          { "state": "Change", "rotation": [-20, 0, 6], "pose": [-70, 0, 28], "cycles": 2 },
                          { "state": "Shop_Skin", "rotation": [0, 0, 12], "pose": [-55, 0, 10], "cycles": 3 },
                          { "state": "BS_Ready", "rotation": [-6, 0, 0], "pose": [-70, 0, 18], "cycles": 2 },
                          { "state": "BS_Finish_Ready", "rotation": [3, 0, 3], "pose": [55, 0, 30], "cycles": 8 },
                          { "state": "BS_Finish", "rotation": [-8, 0, 4], "pose": [-105, 0, 24], "cycles": 3 },
                          { "state": "EndGame_Finish", "rotation": [-80, 0, 0], "pose": [-120, 0, 10], "phase": 0.25 },
                          { "state": "Die", "rotation": [0, 0, 10], "pose": [0, 0, 100], "cycles": 0.5 }
                        ]
                      }
                    }
                  ],
                  "children": [
                    {
                      "name": "UpperArmR",
                      "position": [0, -0.24, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.18, 0.5, 0.18], "color": "#b0a0ff" }
                        }
                      ]
                    },
                    {
                      "name": "HandR",
                      "position": [0, -0.56, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Sphere", "size": [0.19, 0.19, 0.19], "color": "#f2c9a0" }
                        }
                      ],
                      "children": [
                        { "name": "WeaponR_Anchor", "position": [0, -0.02, 0], "rotation": [90, 0, 0] }
                      ]
                    },
                    {
                      "name": "ShoulderPadR",
                      "active": false,
                      "components": [
                        { "type": "Vexmoor.Common.CharacterSkinPiece" },
                        {
                          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                          "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/ArmR/ShoulderPadR/PadR" } ] }
                        }
                      ],
                      "children": [
                        {
                          "name": "PadR",
                          "position": [0, 0, 0],
                          "components": [
                            {
                              "type": "Vexmoor.Platform.ShapeRenderer",
                              "fields": { "shape": "Sphere", "size": [0.32, 0.2, 0.32], "color": "#6a5ab0" }
                            }
                          ]
                        }
                      ]
                    }
                  ]
                },
                { "name": "StartBoostRoot", "position": [0, 0.3, -0.22] },
                {
                  "name": "Breastplate",
                  "active": false,
                  "components": [
                    { "type": "Vexmoor.Common.CharacterSkinPiece" },
                    {
                      "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                      "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/Breastplate/Plate" }, { "ref": "Brackwin_bone/Hips/Spine/Breastplate/Emblem" } ] }
                    }
                  ],
                  "children": [
                    {
                      "name": "Plate",
                      "position": [0, 0.36, 0.17],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.66, 0.34, 0.08], "color": "#6a5ab0" }
                        }
                      ]
                    },
                    {
                      "name": "Emblem",
                      "position": [0, 0.38, 0.22],
                      "rotation": [0, 0, 45],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.12, 0.12, 0.03], "color": "#b0a0ff" }
                        }
                      ]
                    }
                  ]
                },
                {
                  "name": "Cape",
                  "active": false,
                  "position": [0, 0.54, -0.19],
                  "rotation": [12, 0, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.PartMotion",
                      "fields": {
                        "clips": [
                          { "state": "Run", "rotation": [8, 0, 0], "pose": [14, 0, 0], "cycles": 2 },
                          { "state": "Dash", "rotation": [6, 0, 0], "pose": [45, 0, 0], "cycles": 4 },
                          { "state": "Jump", "pose": [30, 0, 0] },
                          { "state": "Victory", "rotation": [5, 0, 0], "pose": [6, 0, 0], "cycles": 2 },
                          { "state": "Shop_Skin", "rotation": [4, 0, 3] }
                        ]
                      }
                    },
                    { "type": "Vexmoor.Common.CharacterSkinPiece" },
                    {
                      "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                      "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Spine/Cape/Cloth" }, { "ref": "Brackwin_bone/Hips/Spine/Cape/Collar" } ] }
                    }
                  ],
                  "children": [
                    {
                      "name": "Cloth",
                      "position": [0, -0.5, 0],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.6, 1, 0.04], "color": "#3a2a8a" }
                        }
                      ]
                    },
                    {
                      "name": "Collar",
                      "position": [0, 0, 0.03],
                      "components": [
                        {
                          "type": "Vexmoor.Platform.ShapeRenderer",
                          "fields": { "shape": "Box", "size": [0.68, 0.08, 0.1], "color": "#f2c14e" }
                        }
                      ]
                    }
                  ]
                }
              ]
            },
            {
              "name": "Belt",
              "active": false,
              "components": [
                { "type": "Vexmoor.Common.CharacterSkinPiece" },
                {
                  "type": "Vexmoor.Platform.SkinnedShapeRenderer",
                  "fields": { "parts": [ { "ref": "Brackwin_bone/Hips/Belt/Strap" }, { "ref": "Brackwin_bone/Hips/Belt/Buckle" } ] }
                }
              ],
              "children": [
                {
                  "name": "Strap",
                  "position": [0, 0.1, 0],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Cylinder", "size": [0.64, 0.08, 0.38], "color": "#4a3220" }
                    }
                  ]
                },
                {
                  "name": "Buckle",
                  "position": [0, 0.1, 0.19],
                  "components": [
                    {
                      "type": "Vexmoor.Platform.ShapeRenderer",
                      "fields": { "shape": "Box", "size": [0.11, 0.09, 0.03], "color": "#f2c14e" }
                    }
                  ]
                }
              ]
            }
          ]
        }
      ],
      "scale": 0.85
    },
    {
      "name": "Glow",
      "active": false,
      "components": [
        {
          "type": "Vexmoor.Platform.PartMotion",
          "fields": {
            "clips": [
              { "state": "Idle", "position": [0, 0.06, 0] },
              { "state": "Run", "position": [0, 0.05, 0], "cycles": 2 },
              { "state": "Victory", "position": [0, 0.1, 0], "cycles": 2 },
              { "state": "Shop_Skin", "position": [0, 0.08, 0] }
            ]
          }
        },
        { "type": "Vexmoor.Common.CharacterSkinPiece" },
        {
          "type": "Vexmoor.Platform.SkinnedShapeRenderer",
          "fields": { "parts": [ { "ref": "Glow/Ring" }, { "ref": "Glow/SparkL" }, { "ref": "Glow/SparkR" } ] }
        }
      ],
      "children": [
        {
          "name": "Ring",
          "position": [0, 0.03, 0],
          "components": [
            {
              "type": "Vexmoor.Platform.ShapeRenderer",
              "fields": { "shape": "Cylinder", "size": [1.25, 0.02, 1.25], "color": "#b0a0ffc0" }
            }
          ]
        },
        {
          "name": "SparkL",
          "position": [-0.78, 1.95, -0.1],
          "rotation": [45, 0, 45],
          "components": [
            {
              "type": "Vexmoor.Platform.ShapeRenderer",
              "fields": { "shape": "Box", "size": [0.1, 0.1, 0.1], "color": "#b0a0ff" }
            }
          ]
        },
        {
          "name": "SparkR",
          "position": [0.78, 1.95, -0.1],
          "rotation": [45, 0, 45],
          "components": [
            {
              "type": "Vexmoor.Platform.ShapeRenderer",
              "fields": { "shape": "Box", "size": [0.1, 0.1, 0.1], "color": "#b0a0ff" }
            }
          ]
        }
      ]
    }
  ]
}
