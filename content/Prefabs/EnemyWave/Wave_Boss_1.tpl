{
 "name": "Wave_Boss_1",
 "components": [
  {
   "type": "Vexmoor.WaveInfo",
   "fields": {
    "bg_Origin": {
     "ref": "BG/BG_Origin"
    },
    "bg_Gate": {
     "ref": "BG/BG_Gate"
    },
    "bg_Gate_Good": {
     "ref": "BG/BG_Gate_Good"
    },
    "ref_skyBoxMat_Origin": "Materials/Sky/WaveBoss1_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/WaveBoss1_Gate",
    "ref_camFog_Origin_A": "#3a4a8a",
    "ref_camFog_Origin_B": "#2a3060",
    "ref_camFog_Gate_A": "#9a3aff",
    "ref_camFog_Gate_B": "#501a7a",
    "_bossEnemy": {
     "ref": "Boss"
    },
    "_bonusWaveObj": {
     "ref": "Track"
    },
    "isBossStage": true,
    "_portalObj_Boss": {
     "ref": "Pads/PortalBoss"
    }
   }
  }
 ],
 "children": [
  {
   "name": "BG",
   "position": [
    0.0,
    0.0,
    0.0
   ],
   "children": [
    {
     "name": "BG_Origin",
     "position": [
      0.0,
      0.0,
      0.0
     ],
     "children": [
      {
       "name": "Tower0L",
       "position": [
        -18.585,
        3.795,
        -14.152
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.589384429400724,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -18.585,
        13.089,
        -14.152
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        16.266,
        3.935,
        -10.38
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.870670432418176,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        16.266,
        13.371,
        -10.38
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -21.725,
        2.347,
        18.328
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.694736748906847,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -21.725,
        10.195,
        18.328
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        20.507,
        2.784,
        29.618
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.567807018261007,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        20.507,
        11.068,
        29.618
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -25.529,
        -0.83,
        52.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.340214953013535,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -25.529,
        3.84,
        52.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        20.58,
        3.88,
        63.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.760263132264976,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        20.58,
        13.26,
        63.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -18.536,
        0.097,
        85.395
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.194488316609476,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -18.536,
        5.694,
        85.395
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        20.874,
        3.672,
        87.28
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.344630085857572,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        20.874,
        12.845,
        87.28
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -15.89,
        0.15,
        121.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.30025521563439,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -15.89,
        5.8,
        121.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        19.814,
        2.361,
        129.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.721250197394342,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        19.814,
        10.221,
        129.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -24.234,
        -0.542,
        167.713
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.9155857354263555,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -24.234,
        4.416,
        167.713
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        23.174,
        3.438,
        165.596
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.87638335335585,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        23.174,
        12.376,
        165.596
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -20.074,
        -0.43,
        187.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.139089516719219,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -20.074,
        4.639,
        187.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        20.918,
        3.689,
        187.704
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.378819178121155,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        20.918,
        12.879,
        187.704
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -23.545,
        1.669,
        228.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.337099339997987,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -23.545,
        8.837,
        228.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        25.305,
        -0.271,
        220.902
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.457760425038348,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        25.305,
        4.958,
        220.902
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -25.714,
        4.059,
        266.017
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.11726717100484,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -25.714,
        13.617,
        266.017
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        20.841,
        4.675,
        257.507
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.35040264775682,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        20.841,
        14.85,
        257.507
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -23.12,
        1.834,
        300.296
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.667466557262296,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -23.12,
        9.167,
        300.296
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        25.42,
        1.306,
        288.562
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.611935825299541,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        25.42,
        8.112,
        288.562
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -15.434,
        1.975,
        327.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.949747887176661,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -15.434,
        9.45,
        327.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        16.297,
        4.936,
        337.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.8716058223968,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        16.297,
        15.372,
        337.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -22.571,
        4.431,
        356.895
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.861420920147257,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -22.571,
        14.361,
        356.895
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        22.612,
        1.829,
        357.523
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.658203317755143,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        22.612,
        9.158,
        357.523
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -16.01,
        0.789,
        403.496
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.578820752904587,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -16.01,
        7.079,
        403.496
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        25.16,
        4.492,
        402.012
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.983116837109577,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        25.16,
        14.483,
        402.012
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -15.684,
        2.454,
        431.703
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.90700051194825,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -15.684,
        10.407,
        431.703
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        23.316,
        3.564,
        424.428
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.127542689027045,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        23.316,
        12.628,
        424.428
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -15.97,
        -0.951,
        472.789
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.09849520682447,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -15.97,
        3.598,
        472.789
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        19.293,
        -0.319,
        465.614
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.361467468505195,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        19.293,
        4.861,
        465.614
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower15L",
       "position": [
        -16.492,
        4.303,
        496.184
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.60509689347868,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -16.492,
        14.105,
        496.184
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower15R",
       "position": [
        15.946,
        3.632,
        494.628
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.263140425469373,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        15.946,
        12.763,
        494.628
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower16L",
       "position": [
        -25.541,
        -0.849,
        529.734
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.301133756386118,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -25.541,
        3.801,
        529.734
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower16R",
       "position": [
        19.171,
        2.009,
        541.705
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.018139758970044,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        19.171,
        9.518,
        541.705
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower17L",
       "position": [
        -21.612,
        3.272,
        567.832
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.544618821045596,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -21.612,
        12.045,
        567.832
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower17R",
       "position": [
        24.231,
        0.607,
        561.649
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.213666522347733,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        24.231,
        6.714,
        561.649
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower18L",
       "position": [
        -18.245,
        2.731,
        598.42
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.461428351552662,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -18.245,
        10.961,
        598.42
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower18R",
       "position": [
        17.08,
        1.722,
        603.469
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.444852013042189,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        17.08,
        8.945,
        603.469
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower19L",
       "position": [
        -15.207,
        -0.575,
        630.261
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.8490016790317085,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -15.207,
        4.349,
        630.261
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower19R",
       "position": [
        24.661,
        -0.46,
        636.166
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.079289942261923,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        24.661,
        4.579,
        636.166
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower20L",
       "position": [
        -23.57,
        3.072,
        664.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.144822366513434,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -23.57,
        11.645,
        664.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower20R",
       "position": [
        19.227,
        4.708,
        669.364
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.416151374352395,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        19.227,
        14.916,
        669.364
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower21L",
       "position": [
        -22.648,
        1.93,
        708.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.859836655783273,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -22.648,
        9.36,
        708.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower21R",
       "position": [
        24.111,
        0.164,
        702.85
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.327931214328192,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        24.111,
        5.828,
        702.85
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower22L",
       "position": [
        -24.507,
        0.506,
        743.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.012416328506239,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -24.507,
        6.512,
        743.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower22R",
       "position": [
        18.558,
        4.148,
        744.622
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.296085106457706,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        18.558,
        13.796,
        744.622
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower23L",
       "position": [
        -25.672,
        3.655,
        776.078
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.310435767268036,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -25.672,
        12.81,
        776.078
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      },
      {
       "name": "Tower23R",
       "position": [
        20.259,
        4.999,
        775.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.997521967990842,
           4
          ],
          "color": "#1e2450"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        20.259,
        15.498,
        775.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffd24a"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "BG_Gate",
     "position": [
      0.0,
      0.0,
      0.0
     ],
     "children": [
      {
       "name": "Crystal0L",
       "position": [
        979.231,
        3.687,
        -9.931
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.374248235416932,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        979.231,
        12.874,
        -9.931
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1024.554,
        1.402,
        -11.944
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.80494141303119,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1024.554,
        8.305,
        -11.944
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        978.82,
        3.479,
        23.311
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.95844774324107,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        978.82,
        12.458,
        23.311
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1015.868,
        0.855,
        22.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.710199945411224,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1015.868,
        7.21,
        22.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        981.045,
        -0.13,
        54.505
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.740441453835247,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        981.045,
        5.24,
        54.505
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1025.021,
        -0.706,
        51.422
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.58795167912081,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1025.021,
        4.088,
        51.422
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        977.552,
        2.366,
        72.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.73235746667861,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        977.552,
        10.232,
        72.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1022.926,
        -0.867,
        81.384
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.265372114421984,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1022.926,
        3.765,
        81.384
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        975.945,
        2.837,
        106.335
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.673505368095315,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        975.945,
        11.174,
        106.335
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1025.658,
        -0.034,
        102.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.931361316385182,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1025.658,
        5.431,
        102.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        978.136,
        2.094,
        147.282
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.187839364921052,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        978.136,
        9.688,
        147.282
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1022.726,
        -0.48,
        133.261
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.039776284671365,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1022.726,
        4.54,
        133.261
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        978.178,
        1.723,
        175.582
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.44565111224361,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        978.178,
        8.946,
        175.582
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1023.233,
        -0.717,
        164.382
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.565892498181691,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1023.233,
        4.066,
        164.382
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        974.207,
        1.428,
        205.608
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.856264572288001,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        974.207,
        8.356,
        205.608
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1015.05,
        -0.54,
        192.503
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.9201680508133006,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1015.05,
        4.42,
        192.503
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        984.578,
        3.685,
        234.559
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.37038053214167,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        984.578,
        12.87,
        234.559
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1023.994,
        3.844,
        236.987
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.688611322194584,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1023.994,
        13.189,
        236.987
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        975.925,
        2.799,
        260.686
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.598064861275688,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        975.925,
        11.098,
        260.686
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1015.767,
        3.011,
        260.81
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.021473475199588,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1015.767,
        11.521,
        260.81
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        980.731,
        4.942,
        293.436
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.88385370937016,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        980.731,
        15.384,
        293.436
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1020.298,
        0.07,
        290.664
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.140145010135093,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1020.298,
        5.64,
        290.664
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        981.453,
        3.617,
        319.5
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.233295029756793,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        981.453,
        12.733,
        319.5
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1021.352,
        0.139,
        327.037
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.278675361216907,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1021.352,
        5.779,
        327.037
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        977.747,
        1.32,
        350.908
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.63982415832968,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        977.747,
        8.14,
        350.908
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1022.66,
        0.174,
        345.387
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.347453540734515,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1022.66,
        5.847,
        345.387
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        974.065,
        2.683,
        376.907
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.366499542239527,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        974.065,
        10.866,
        376.907
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1018.735,
        3.012,
        382.308
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.023585468296506,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1018.735,
        11.524,
        382.308
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        979.493,
        0.148,
        414.559
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.29586251107894,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        979.493,
        5.796,
        414.559
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1018.901,
        0.279,
        405.612
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.558259599287776,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1018.901,
        6.058,
        405.612
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        977.628,
        -0.051,
        445.301
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.89721435410383,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        977.628,
        5.397,
        445.301
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1019.917,
        2.161,
        436.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.321548398271196,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1019.917,
        9.822,
        436.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        974.634,
        0.436,
        469.678
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.871807816266507,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        974.634,
        6.372,
        469.678
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1018.07,
        3.091,
        464.769
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.181161826965425,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1018.07,
        11.681,
        464.769
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        981.745,
        -0.945,
        498.704
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.110635838777563,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        981.745,
        3.611,
        498.704
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1021.784,
        2.128,
        503.06
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.25508125349473,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1021.784,
        9.755,
        503.06
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        976.178,
        4.259,
        532.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.51867423842089,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        976.178,
        14.019,
        532.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1020.96,
        3.829,
        529.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.657311158940917,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1020.96,
        13.157,
        529.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        975.17,
        4.491,
        558.175
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.982397650124934,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        975.17,
        14.482,
        558.175
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1019.726,
        4.204,
        564.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.408262421566565,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1019.726,
        13.908,
        564.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        978.458,
        -0.855,
        597.149
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.290260878258636,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        978.458,
        3.79,
        597.149
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1024.578,
        1.632,
        592.89
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.263828084874156,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1024.578,
        8.764,
        592.89
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        984.159,
        -0.877,
        617.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.245182744537237,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        984.159,
        3.745,
        617.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1022.227,
        4.828,
        621.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.656990025029504,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1022.227,
        15.157,
        621.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        981.148,
        4.16,
        644.338
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.319546619955098,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        981.148,
        13.82,
        644.338
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1024.988,
        1.675,
        644.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.349389585733777,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1024.988,
        8.849,
        644.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        981.765,
        1.957,
        677.716
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.913746646982096,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        981.765,
        9.414,
        677.716
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1024.98,
        -0.445,
        676.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.109151978743212,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1024.98,
        4.609,
        676.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        983.097,
        3.735,
        708.823
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.4693233791179,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        983.097,
        12.969,
        708.823
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1021.473,
        -0.854,
        710.156
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.292895389184833,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1021.473,
        3.793,
        710.156
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        982.796,
        1.59,
        742.212
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.17989002749189,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        982.796,
        8.68,
        742.212
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1025.267,
        -0.786,
        739.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.427352601775871,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1025.267,
        3.927,
        739.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        980.332,
        2.666,
        762.349
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.331827372087279,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        980.332,
        10.832,
        762.349
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1022.982,
        -0.82,
        769.785
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.3603176824538785,
           4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1022.982,
        3.86,
        769.785
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "BG_Gate_Good",
     "position": [
      0.0,
      0.0,
      0.0
     ],
     "children": [
      {
       "name": "Spire0L",
       "position": [
        1979.085,
        0.667,
        -4.063
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.334463006773623,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1979.085,
        6.834,
        -4.063
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2020.701,
        2.059,
        -8.652
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.117071124556864,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2020.701,
        9.617,
        -8.652
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1984.653,
        4.242,
        20.613
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.483034911937644,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1984.653,
        13.983,
        20.613
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2022.879,
        2.458,
        12.638
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.916256989751528,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2022.879,
        10.416,
        12.638
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1976.27,
        3.972,
        42.438
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.944937279236202,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1976.27,
        13.445,
        42.438
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2015.578,
        4.688,
        46.726
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.376922426015923,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2015.578,
        14.877,
        46.726
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1982.926,
        -0.481,
        76.214
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.037908809360115,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1982.926,
        4.538,
        76.214
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2020.272,
        3.233,
        69.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.465059220060855,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2020.272,
        11.965,
        69.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1980.067,
        2.27,
        100.138
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.540114058211692,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1980.067,
        10.04,
        100.138
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2020.084,
        1.462,
        99.916
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.923989885212105,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2020.084,
        8.424,
        99.916
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1979.534,
        -0.266,
        126.542
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.468861041011149,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1979.534,
        4.969,
        126.542
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2025.51,
        3.758,
        133.925
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.51545052296849,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2025.51,
        13.015,
        133.925
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1979.757,
        0.979,
        161.825
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.957678968383732,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1979.757,
        7.458,
        161.825
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2023.793,
        0.374,
        150.706
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.74869175872309,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2023.793,
        6.249,
        150.706
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1978.873,
        4.806,
        190.375
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.612592096983473,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1978.873,
        15.113,
        190.375
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2024.34,
        2.603,
        184.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.205787672932317,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2024.34,
        10.706,
        184.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1982.735,
        -0.454,
        217.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.092344190092502,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1982.735,
        4.592,
        217.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2017.509,
        4.902,
        213.789
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.803884156889026,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2017.509,
        15.304,
        213.789
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1981.646,
        3.685,
        237.768
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.369718841947261,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1981.646,
        12.87,
        237.768
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2016.284,
        3.585,
        239.336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.17036381261467,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2016.284,
        12.67,
        239.336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1979.535,
        2.568,
        277.181
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.135052523942065,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1979.535,
        10.635,
        277.181
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2019.501,
        1.902,
        264.998
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.804609562379678,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2019.501,
        9.305,
        264.998
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1984.451,
        3.898,
        290.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.796548846588891,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1984.451,
        13.297,
        290.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2023.853,
        1.193,
        294.075
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.385603603362046,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2023.853,
        7.886,
        294.075
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1983.999,
        1.808,
        322.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.615617678337081,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1983.999,
        9.116,
        322.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2024.456,
        4.637,
        319.533
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.274880698543043,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2024.456,
        14.775,
        319.533
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1979.846,
        4.732,
        348.169
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.464237681517538,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1979.846,
        14.964,
        348.169
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2025.579,
        1.204,
        348.933
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.408003490707912,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2025.579,
        7.908,
        348.933
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1974.703,
        3.573,
        388.644
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.14568866756905,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1974.703,
        12.646,
        388.644
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2025.157,
        3.533,
        375.835
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.066093679945434,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2025.157,
        12.566,
        375.835
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1974.413,
        3.17,
        410.347
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.340007904323201,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1974.413,
        11.84,
        410.347
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2018.191,
        -0.908,
        409.072
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.183868660789928,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2018.191,
        3.684,
        409.072
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1977.034,
        1.476,
        432.78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.952429496062592,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1977.034,
        8.452,
        432.78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2022.24,
        -0.96,
        445.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.079627503961801,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2022.24,
        3.58,
        445.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1977.511,
        1.901,
        469.361
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.801695423638812,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1977.511,
        9.302,
        469.361
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2023.736,
        3.027,
        458.483
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.05351621202124,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2023.736,
        11.554,
        458.483
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1980.207,
        3.22,
        492.181
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.439192894426952,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1980.207,
        11.939,
        492.181
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2016.424,
        3.818,
        500.725
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.635446285826598,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2016.424,
        13.135,
        500.725
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1975.824,
        3.872,
        528.706
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.743923018003635,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1975.824,
        13.244,
        528.706
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2021.531,
        0.31,
        528.473
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.619293746455888,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2021.531,
        6.119,
        528.473
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1977.504,
        2.261,
        543.673
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.521700138338401,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1977.504,
        10.022,
        543.673
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2015.284,
        3.006,
        550.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.011090794968377,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2015.284,
        11.511,
        550.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1981.612,
        -0.835,
        571.756
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.3293818954370025,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1981.612,
        3.829,
        571.756
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2016.418,
        0.65,
        580.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.300775106755037,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2016.418,
        6.801,
        580.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1976.487,
        2.163,
        610.974
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.325454785020675,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1976.487,
        9.825,
        610.974
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2021.638,
        3.258,
        606.352
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.51645201478556,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2021.638,
        12.016,
        606.352
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1980.251,
        3.623,
        632.086
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.245225761593952,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1980.251,
        12.745,
        632.086
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2015.274,
        1.385,
        629.345
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.769170580470597,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2015.274,
        8.269,
        629.345
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1980.681,
        2.732,
        660.828
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.464235622242448,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1980.681,
        10.964,
        660.828
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2016.688,
        -0.427,
        667.997
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.14692505147123,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2016.688,
        4.647,
        667.997
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1981.061,
        3.802,
        696.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.604431146467782,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1981.061,
        13.104,
        696.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2023.236,
        2.429,
        684.452
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.85823147162468,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2023.236,
        10.358,
        684.452
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1980.017,
        4.741,
        712.207
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.481454101374545,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1980.017,
        14.981,
        712.207
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2015.696,
        -0.599,
        710.016
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.801369893493929,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2015.696,
        4.301,
        710.016
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1976.261,
        3.661,
        742.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.321755898219129,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1976.261,
        12.822,
        742.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2025.037,
        0.77,
        741.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.54029784909196,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2025.037,
        7.04,
        741.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1975.941,
        4.404,
        772.55
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.807552586918185,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1975.941,
        14.308,
        772.55
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2019.446,
        1.742,
        771.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.484042531827075,
           4
          ],
          "color": "#ff4ad0"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2019.446,
        8.984,
        771.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#8a3aff"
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
   "name": "Track",
   "children": [
    {
     "name": "Floor1",
     "position": [
      0.0,
      -0.5,
      0.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor1WallL",
     "position": [
      -4.8,
      0.6,
      0.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor1WallR",
     "position": [
      4.8,
      0.6,
      0.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor2",
     "position": [
      0.0,
      -0.5,
      40.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor2WallL",
     "position": [
      -4.8,
      0.6,
      40.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor2WallR",
     "position": [
      4.8,
      0.6,
      40.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor3",
     "position": [
      0.0,
      -0.5,
      80.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor3WallL",
     "position": [
      -4.8,
      0.6,
      80.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor3WallR",
     "position": [
      4.8,
      0.6,
      80.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor4",
     "position": [
      0.0,
      -0.5,
      120.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor4WallL",
     "position": [
      -4.8,
      0.6,
      120.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor4WallR",
     "position": [
      4.8,
      0.6,
      120.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor5",
     "position": [
      0.0,
      -0.5,
      160.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor5WallL",
     "position": [
      -4.8,
      0.6,
      160.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor5WallR",
     "position": [
      4.8,
      0.6,
      160.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor6",
     "position": [
      0.0,
      -0.5,
      200.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor6WallL",
     "position": [
      -4.8,
      0.6,
      200.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor6WallR",
     "position": [
      4.8,
      0.6,
      200.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor7",
     "position": [
      0.0,
      -0.5,
      240.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor7WallL",
     "position": [
      -4.8,
      0.6,
      240.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor7WallR",
     "position": [
      4.8,
      0.6,
      240.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor8",
     "position": [
      0.0,
      -0.5,
      280.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor8WallL",
     "position": [
      -4.8,
      0.6,
      280.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor8WallR",
     "position": [
      4.8,
      0.6,
      280.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor9",
     "position": [
      0.0,
      -0.5,
      320.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor9WallL",
     "position": [
      -4.8,
      0.6,
      320.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor9WallR",
     "position": [
      4.8,
      0.6,
      320.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor10",
     "position": [
      0.0,
      -0.5,
      360.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor10WallL",
     "position": [
      -4.8,
      0.6,
      360.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor10WallR",
     "position": [
      4.8,
      0.6,
      360.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor11",
     "position": [
      0.0,
      -0.5,
      400.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor11WallL",
     "position": [
      -4.8,
      0.6,
      400.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor11WallR",
     "position": [
      4.8,
      0.6,
      400.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor12",
     "position": [
      0.0,
      -0.5,
      440.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor12WallL",
     "position": [
      -4.8,
      0.6,
      440.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor12WallR",
     "position": [
      4.8,
      0.6,
      440.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor13",
     "position": [
      0.0,
      -0.5,
      480.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor13WallL",
     "position": [
      -4.8,
      0.6,
      480.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor13WallR",
     "position": [
      4.8,
      0.6,
      480.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor14",
     "position": [
      0.0,
      -0.5,
      501.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         2.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         2.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor14WallL",
     "position": [
      -4.8,
      0.6,
      501.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         2.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         2.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor14WallR",
     "position": [
      4.8,
      0.6,
      501.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         2.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         2.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor1",
     "position": [
      2000.0,
      -0.5,
      474.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor1WallL",
     "position": [
      1995.2,
      0.6,
      474.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor1WallR",
     "position": [
      2004.8,
      0.6,
      474.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor2",
     "position": [
      2000.0,
      -0.5,
      514.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor2WallL",
     "position": [
      1995.2,
      0.6,
      514.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor2WallR",
     "position": [
      2004.8,
      0.6,
      514.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor3",
     "position": [
      2000.0,
      -0.5,
      554.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor3WallL",
     "position": [
      1995.2,
      0.6,
      554.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor3WallR",
     "position": [
      2004.8,
      0.6,
      554.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor4",
     "position": [
      2000.0,
      -0.5,
      594.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         40.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor4WallL",
     "position": [
      1995.2,
      0.6,
      594.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor4WallR",
     "position": [
      2004.8,
      0.6,
      594.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor5",
     "position": [
      2000.0,
      -0.5,
      629.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         9,
         1,
         30.0
        ],
        "color": "#3a3f5a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         30.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor5WallL",
     "position": [
      1995.2,
      0.6,
      629.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         30.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         30.0
        ]
       }
      }
     ]
    },
    {
     "name": "BossFloor5WallR",
     "position": [
      2004.8,
      0.6,
      629.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         30.0
        ],
        "color": "#4a6aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         30.0
        ]
       }
      }
     ]
    },
    {
     "name": "FallDie",
     "position": [
      1000.0,
      -14.0,
      337.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrack",
       "fields": {}
      },
      {
       "type": "Vexmoor.AI_Track_FallDie",
       "fields": {}
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         4400,
         2,
         1574.0
        ],
        "isTrigger": true
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Enemies",
   "children": [
    {
     "name": "E1",
     "position": [
      2002.2,
      0.0,
      489.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 2,
        "initialLevel": 2,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E1/Model"
        },
        "model": {
         "ref": "Enemies/E1/Model"
        },
        "t_body": {
         "ref": "Enemies/E1/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 2,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E1/Model"
        },
        "model": {
         "ref": "Enemies/E1/Model"
        },
        "t_body": {
         "ref": "Enemies/E1/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         1.4,
         2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "scale": 1.0,
       "components": [
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1.2,
            "loop": true,
            "layer": 0,
            "next": ""
           },
           {
            "name": "Die",
            "length": 0.6,
            "loop": false,
            "layer": 0,
            "next": ""
           }
          ],
          "defaultState": "Idle"
         }
        }
       ],
       "children": [
        {
         "name": "Body",
         "position": [
          0.0,
          1.05,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Capsule",
            "size": [
             0.95,
             1.5,
             0.7
            ],
            "color": "#7a3aff"
           }
          },
          {
           "type": "Vexmoor.Platform.PartMotion",
           "fields": {
            "clips": [
             {
              "state": "Idle",
              "rotation": [
               0,
               0,
               0
              ],
              "position": [
               0,
               0.08,
               0
              ],
              "pose": [
               0,
               0,
               0
              ],
              "cycles": 1,
              "phase": 0
             }
            ]
           }
          }
         ]
        },
        {
         "name": "Head",
         "position": [
          0.0,
          2.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Sphere",
            "size": [
             0.7,
             0.7,
             0.7
            ],
            "color": "#7a3aff"
           }
          }
         ],
         "children": [
          {
           "name": "EyeL",
           "position": [
            -0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          },
          {
           "name": "EyeR",
           "position": [
            0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Club",
         "position": [
          0.6,
          1.2,
          -0.1
         ],
         "rotation": [
          -30,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             1.0,
             0.16
            ],
            "color": "#6b4f3a"
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E1/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E1/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E1/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E1/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv2",
          "fontSize": 30,
          "color": "#ffffff",
          "background": "#77FF73"
         }
        }
       ],
       "children": [
        {
         "name": "Strong",
         "position": [
          0.0,
          0.7,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ],
         "active": false
        }
       ]
      }
     ]
    },
    {
     "name": "E2",
     "position": [
      1997.8,
      0.0,
      503.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 5,
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E2/Model"
        },
        "model": {
         "ref": "Enemies/E2/Model"
        },
        "t_body": {
         "ref": "Enemies/E2/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E2/Model"
        },
        "model": {
         "ref": "Enemies/E2/Model"
        },
        "t_body": {
         "ref": "Enemies/E2/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         1.4,
         2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "scale": 1.0,
       "components": [
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1.2,
            "loop": true,
            "layer": 0,
            "next": ""
           },
           {
            "name": "Die",
            "length": 0.6,
            "loop": false,
            "layer": 0,
            "next": ""
           }
          ],
          "defaultState": "Idle"
         }
        }
       ],
       "children": [
        {
         "name": "Body",
         "position": [
          0.0,
          1.05,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Capsule",
            "size": [
             0.95,
             1.5,
             0.7
            ],
            "color": "#7a3aff"
           }
          },
          {
           "type": "Vexmoor.Platform.PartMotion",
           "fields": {
            "clips": [
             {
              "state": "Idle",
              "rotation": [
               0,
               0,
               0
              ],
              "position": [
               0,
               0.08,
               0
              ],
              "pose": [
               0,
               0,
               0
              ],
              "cycles": 1,
              "phase": 0
             }
            ]
           }
          }
         ]
        },
        {
         "name": "Head",
         "position": [
          0.0,
          2.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Sphere",
            "size": [
             0.7,
             0.7,
             0.7
            ],
            "color": "#7a3aff"
           }
          }
         ],
         "children": [
          {
           "name": "EyeL",
           "position": [
            -0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          },
          {
           "name": "EyeR",
           "position": [
            0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Club",
         "position": [
          0.6,
          1.2,
          -0.1
         ],
         "rotation": [
          -30,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             1.0,
             0.16
            ],
            "color": "#6b4f3a"
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E2/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E2/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E2/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E2/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv5",
          "fontSize": 30,
          "color": "#ffffff",
          "background": "#77FF73"
         }
        }
       ],
       "children": [
        {
         "name": "Strong",
         "position": [
          0.0,
          0.7,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ],
         "active": false
        }
       ]
      }
     ]
    },
    {
     "name": "E3",
     "position": [
      2002.2,
      0.0,
      517.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 8,
        "initialLevel": 8,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E3/Model"
        },
        "model": {
         "ref": "Enemies/E3/Model"
        },
        "t_body": {
         "ref": "Enemies/E3/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 8,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E3/Model"
        },
        "model": {
         "ref": "Enemies/E3/Model"
        },
        "t_body": {
         "ref": "Enemies/E3/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         1.4,
         2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "scale": 1.0,
       "components": [
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1.2,
            "loop": true,
            "layer": 0,
            "next": ""
           },
           {
            "name": "Die",
            "length": 0.6,
            "loop": false,
            "layer": 0,
            "next": ""
           }
          ],
          "defaultState": "Idle"
         }
        }
       ],
       "children": [
        {
         "name": "Body",
         "position": [
          0.0,
          1.05,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Capsule",
            "size": [
             0.95,
             1.5,
             0.7
            ],
            "color": "#7a3aff"
           }
          },
          {
           "type": "Vexmoor.Platform.PartMotion",
           "fields": {
            "clips": [
             {
              "state": "Idle",
              "rotation": [
               0,
               0,
               0
              ],
              "position": [
               0,
               0.08,
               0
              ],
              "pose": [
               0,
               0,
               0
              ],
              "cycles": 1,
              "phase": 0
             }
            ]
           }
          }
         ]
        },
        {
         "name": "Head",
         "position": [
          0.0,
          2.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Sphere",
            "size": [
             0.7,
             0.7,
             0.7
            ],
            "color": "#7a3aff"
           }
          }
         ],
         "children": [
          {
           "name": "EyeL",
           "position": [
            -0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          },
          {
           "name": "EyeR",
           "position": [
            0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Club",
         "position": [
          0.6,
          1.2,
          -0.1
         ],
         "rotation": [
          -30,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             1.0,
             0.16
            ],
            "color": "#6b4f3a"
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E3/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E3/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E3/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E3/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv8",
          "fontSize": 30,
          "color": "#ffffff",
          "background": "#77FF73"
         }
        }
       ],
       "children": [
        {
         "name": "Strong",
         "position": [
          0.0,
          0.7,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ],
         "active": false
        }
       ]
      }
     ]
    },
    {
     "name": "E4",
     "position": [
      1997.8,
      0.0,
      531.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 11,
        "initialLevel": 11,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E4/Model"
        },
        "model": {
         "ref": "Enemies/E4/Model"
        },
        "t_body": {
         "ref": "Enemies/E4/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 11,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E4/Model"
        },
        "model": {
         "ref": "Enemies/E4/Model"
        },
        "t_body": {
         "ref": "Enemies/E4/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         1.4,
         2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "scale": 1.0,
       "components": [
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1.2,
            "loop": true,
            "layer": 0,
            "next": ""
           },
           {
            "name": "Die",
            "length": 0.6,
            "loop": false,
            "layer": 0,
            "next": ""
           }
          ],
          "defaultState": "Idle"
         }
        }
       ],
       "children": [
        {
         "name": "Body",
         "position": [
          0.0,
          1.05,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Capsule",
            "size": [
             0.95,
             1.5,
             0.7
            ],
            "color": "#7a3aff"
           }
          },
          {
           "type": "Vexmoor.Platform.PartMotion",
           "fields": {
            "clips": [
             {
              "state": "Idle",
              "rotation": [
               0,
               0,
               0
              ],
              "position": [
               0,
               0.08,
               0
              ],
              "pose": [
               0,
               0,
               0
              ],
              "cycles": 1,
              "phase": 0
             }
            ]
           }
          }
         ]
        },
        {
         "name": "Head",
         "position": [
          0.0,
          2.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Sphere",
            "size": [
             0.7,
             0.7,
             0.7
            ],
            "color": "#7a3aff"
           }
          }
         ],
         "children": [
          {
           "name": "EyeL",
           "position": [
            -0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          },
          {
           "name": "EyeR",
           "position": [
            0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Club",
         "position": [
          0.6,
          1.2,
          -0.1
         ],
         "rotation": [
          -30,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             1.0,
             0.16
            ],
            "color": "#6b4f3a"
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E4/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E4/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E4/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E4/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv11",
          "fontSize": 30,
          "color": "#ffffff",
          "background": "#77FF73"
         }
        }
       ],
       "children": [
        {
         "name": "Strong",
         "position": [
          0.0,
          0.7,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ],
         "active": false
        }
       ]
      }
     ]
    },
    {
     "name": "E5",
     "position": [
      2002.2,
      0.0,
      545.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 14,
        "initialLevel": 14,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E5/Model"
        },
        "model": {
         "ref": "Enemies/E5/Model"
        },
        "t_body": {
         "ref": "Enemies/E5/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 14,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E5/Model"
        },
        "model": {
         "ref": "Enemies/E5/Model"
        },
        "t_body": {
         "ref": "Enemies/E5/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         1.4,
         2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "scale": 1.0,
       "components": [
        {
         "type": "Vexmoor.Platform.Animator",
         "fields": {
          "states": [
           {
            "name": "Idle",
            "length": 1.2,
            "loop": true,
            "layer": 0,
            "next": ""
           },
           {
            "name": "Die",
            "length": 0.6,
            "loop": false,
            "layer": 0,
            "next": ""
           }
          ],
          "defaultState": "Idle"
         }
        }
       ],
       "children": [
        {
         "name": "Body",
         "position": [
          0.0,
          1.05,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Capsule",
            "size": [
             0.95,
             1.5,
             0.7
            ],
            "color": "#7a3aff"
           }
          },
          {
           "type": "Vexmoor.Platform.PartMotion",
           "fields": {
            "clips": [
             {
              "state": "Idle",
              "rotation": [
               0,
               0,
               0
              ],
              "position": [
               0,
               0.08,
               0
              ],
              "pose": [
               0,
               0,
               0
              ],
              "cycles": 1,
              "phase": 0
             }
            ]
           }
          }
         ]
        },
        {
         "name": "Head",
         "position": [
          0.0,
          2.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Sphere",
            "size": [
             0.7,
             0.7,
             0.7
            ],
            "color": "#7a3aff"
           }
          }
         ],
         "children": [
          {
           "name": "EyeL",
           "position": [
            -0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          },
          {
           "name": "EyeR",
           "position": [
            0.15,
            0.05,
            -0.33
           ],
           "components": [
            {
             "type": "Vexmoor.Platform.ShapeRenderer",
             "fields": {
              "shape": "Sphere",
              "size": [
               0.14,
               0.14,
               0.08
              ],
              "color": "#ffffff"
             }
            }
           ]
          }
         ]
        },
        {
         "name": "Club",
         "position": [
          0.6,
          1.2,
          -0.1
         ],
         "rotation": [
          -30,
          0,
          0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.ShapeRenderer",
           "fields": {
            "shape": "Box",
            "size": [
             0.16,
             1.0,
             0.16
            ],
            "color": "#6b4f3a"
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E5/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E5/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E5/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E5/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv14",
          "fontSize": 30,
          "color": "#ffffff",
          "background": "#77FF73"
         }
        }
       ],
       "children": [
        {
         "name": "Strong",
         "position": [
          0.0,
          0.7,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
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
   "name": "Pads",
   "children": [
    {
     "name": "PortalBoss",
     "position": [
      0.0,
      0.0,
      474.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_PORTAL_BOSS",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_Portal_Boss",
       "fields": {}
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         9,
         2,
         1.5
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0.0,
        0.125,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9,
           0.25,
           1.5
          ],
          "color": "#ffb43f"
         }
        }
       ]
      },
      {
       "name": "Ring",
       "position": [
        0.0,
        2.5,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           5,
           5,
           0.3
          ],
          "color": "#ffb43faa"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "RaidFinish",
     "position": [
      2000.0,
      0.0,
      574.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_FINISHLINE",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_FinishLine_BossRaid",
       "fields": {
        "hostUnit": {
         "ref": "Pads/RaidFinish"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1,
         0
        ],
        "size": [
         9,
         4,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0.0,
        0.025,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9,
           0.05,
           1.2
          ],
          "color": "#ff4d6d"
         }
        }
       ]
      },
      {
       "name": "PostL",
       "position": [
        -4.6,
        2.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.3,
           4,
           0.3
          ],
          "color": "#1b1f3b"
         }
        }
       ]
      },
      {
       "name": "PostR",
       "position": [
        4.6,
        2.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.3,
           4,
           0.3
          ],
          "color": "#1b1f3b"
         }
        }
       ]
      },
      {
       "name": "Banner",
       "position": [
        0.0,
        4.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9.5,
           0.9,
           0.2
          ],
          "color": "#ff4d6d"
         }
        }
       ]
      },
      {
       "name": "Label",
       "position": [
        0.0,
        4.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "FINISH",
          "fontSize": 34,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    }
   ]
  },
  {
   "name": "Items",
   "children": [
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_8",
     "name": "CoinLine1",
     "position": [
      0.0,
      0,
      10.0
     ]
    }
   ]
  },
  {
   "name": "Boss",
   "position": [
    2000.0,
    0.0,
    619.0
   ],
   "scale": 1.7,
   "layer": "Enemy",
   "components": [
    {
     "type": "Vexmoor.BossEnemy",
     "fields": {
      "level": 500,
      "initialLevel": 500,
      "unitType": "E_BOSS",
      "isPlayerCanAttackThis": false,
      "isThisAttacksMeWhenMyLevelIsLow": false,
      "isThisPushesMeWhenMyLevelIsLow": false
     }
    },
    {
     "type": "Vexmoor.AI_Boss",
     "fields": {}
    },
    {
     "type": "Vexmoor.Platform.BoxCollider",
     "fields": {
      "center": [
       0,
       3,
       0
      ],
      "size": [
       5,
       6,
       3
      ],
      "isTrigger": true
     }
    }
   ]
  }
 ]
}
