{
 "name": "Wave_2",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave2_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave2_Gate",
    "ref_camFog_Origin_A": "#ffd9a6",
    "ref_camFog_Origin_B": "#f3c98e",
    "ref_camFog_Gate_A": "#ff9a6a",
    "ref_camFog_Gate_B": "#c07090",
    "_portalObj": {
     "ref": "Pads/Portal"
    },
    "_portalObjOut": {
     "ref": "Pads/PortalOut"
    },
    "_bossEnemy": {
     "ref": "Boss"
    },
    "_bonusWaveObj": {
     "ref": "Track"
    },
    "bg_Gate_Good": {
     "ref": "BG/BG_Gate_Good"
    }
   }
  }
 ],
 "children": [
  {
   "name": "BG",
   "position": [
    0,
    0,
    0
   ],
   "children": [
    {
     "name": "BG_Origin",
     "position": [
      0,
      0,
      0
     ],
     "children": [
      {
       "name": "Tower0L",
       "position": [
        -16,
        -3.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -16,
        3.6,
        0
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        16,
        -3.0,
        6
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        16,
        3.6,
        6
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -23,
        -0.5,
        24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -23,
        8.6,
        24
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        23,
        -0.5,
        30
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        23,
        8.6,
        30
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -17,
        2.0,
        48
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           20,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -17,
        13.6,
        48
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        17,
        2.0,
        54
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           20,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        17,
        13.6,
        54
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -24,
        4.5,
        72
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           25,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -24,
        18.6,
        72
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        24,
        4.5,
        78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           25,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        24,
        18.6,
        78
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -18,
        -1.5,
        96
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -18,
        6.6,
        96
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        18,
        -1.5,
        102
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        18,
        6.6,
        102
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -25,
        1.0,
        120
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           18,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -25,
        11.6,
        120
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        25,
        1.0,
        126
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           18,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        25,
        11.6,
        126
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -19,
        3.5,
        144
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           23,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -19,
        16.6,
        144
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        19,
        3.5,
        150
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           23,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        19,
        16.6,
        150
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -26,
        -2.5,
        168
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -26,
        4.6,
        168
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        26,
        -2.5,
        174
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        26,
        4.6,
        174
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -20,
        0.0,
        192
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -20,
        9.6,
        192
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        20,
        0.0,
        198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        20,
        9.6,
        198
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -27,
        2.5,
        216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           21,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -27,
        14.6,
        216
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        27,
        2.5,
        222
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           21,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        27,
        14.6,
        222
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -21,
        5.0,
        240
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           26,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -21,
        19.6,
        240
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        21,
        5.0,
        246
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           26,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        21,
        19.6,
        246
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -28,
        -1.0,
        264
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -28,
        7.6,
        264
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        28,
        -1.0,
        270
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        28,
        7.6,
        270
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -22,
        1.5,
        288
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           19,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -22,
        12.6,
        288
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        22,
        1.5,
        294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           19,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        22,
        12.6,
        294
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -16,
        4.0,
        312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           24,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -16,
        17.6,
        312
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        16,
        4.0,
        318
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           24,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        16,
        17.6,
        318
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
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -23,
        -2.0,
        336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -23,
        5.6,
        336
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        23,
        -2.0,
        342
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12,
           4
          ],
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        23,
        5.6,
        342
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
          "color": "#e0b07a"
         }
        }
       ]
      },
      {
       "name": "Cloud0",
       "position": [
        24,
        18,
        40
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud1",
       "position": [
        -27,
        22,
        85
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud2",
       "position": [
        30,
        26,
        130
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud3",
       "position": [
        -33,
        18,
        175
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud4",
       "position": [
        36,
        22,
        220
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud5",
       "position": [
        -39,
        26,
        265
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud6",
       "position": [
        42,
        18,
        310
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Cloud7",
       "position": [
        -45,
        22,
        355
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           10,
           4,
           6
          ],
          "color": "#c98d55",
          "castShadow": false
         }
        }
       ]
      },
      {
       "name": "Hill0",
       "position": [
        30,
        -6,
        60
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill1",
       "position": [
        -38,
        -6,
        105
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill2",
       "position": [
        46,
        -6,
        150
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill3",
       "position": [
        -30,
        -6,
        195
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill4",
       "position": [
        38,
        -6,
        240
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill5",
       "position": [
        -46,
        -6,
        285
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill6",
       "position": [
        30,
        -6,
        330
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill7",
       "position": [
        -38,
        -6,
        375
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill8",
       "position": [
        46,
        -6,
        420
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill9",
       "position": [
        -30,
        -6,
        465
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill10",
       "position": [
        38,
        -6,
        510
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill11",
       "position": [
        -46,
        -6,
        555
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill12",
       "position": [
        30,
        -6,
        600
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      },
      {
       "name": "Hill13",
       "position": [
        -38,
        -6,
        645
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           30,
           18,
           30
          ],
          "color": "#c98d55"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "BG_Gate",
     "position": [
      0,
      0,
      0
     ],
     "active": false,
     "children": [
      {
       "name": "Crystal0L",
       "position": [
        -16,
        -3.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        -16,
        3.6,
        0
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        16,
        -3.0,
        6
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        16,
        3.6,
        6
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        -23,
        -0.5,
        24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        -23,
        8.6,
        24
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        23,
        -0.5,
        30
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        23,
        8.6,
        30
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        -17,
        2.0,
        48
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           20,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        -17,
        13.6,
        48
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        17,
        2.0,
        54
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           20,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        17,
        13.6,
        54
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        -24,
        4.5,
        72
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           25,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        -24,
        18.6,
        72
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        24,
        4.5,
        78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           25,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        24,
        18.6,
        78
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        -18,
        -1.5,
        96
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        -18,
        6.6,
        96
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        18,
        -1.5,
        102
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        18,
        6.6,
        102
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        -25,
        1.0,
        120
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           18,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        -25,
        11.6,
        120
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        25,
        1.0,
        126
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           18,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        25,
        11.6,
        126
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        -19,
        3.5,
        144
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           23,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        -19,
        16.6,
        144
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        19,
        3.5,
        150
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           23,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        19,
        16.6,
        150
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        -26,
        -2.5,
        168
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        -26,
        4.6,
        168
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        26,
        -2.5,
        174
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        26,
        4.6,
        174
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        -20,
        0.0,
        192
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        -20,
        9.6,
        192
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        20,
        0.0,
        198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        20,
        9.6,
        198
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        -27,
        2.5,
        216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           21,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        -27,
        14.6,
        216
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        27,
        2.5,
        222
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           21,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        27,
        14.6,
        222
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        -21,
        5.0,
        240
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           26,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        -21,
        19.6,
        240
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        21,
        5.0,
        246
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           26,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        21,
        19.6,
        246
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        -28,
        -1.0,
        264
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        -28,
        7.6,
        264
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        28,
        -1.0,
        270
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        28,
        7.6,
        270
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        -22,
        1.5,
        288
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           19,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        -22,
        12.6,
        288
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        22,
        1.5,
        294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           19,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        22,
        12.6,
        294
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        -16,
        4.0,
        312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           24,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        -16,
        17.6,
        312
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        16,
        4.0,
        318
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           24,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        16,
        17.6,
        318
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        -23,
        -2.0,
        336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12,
           4
          ],
          "color": "#7a3cff"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        -23,
        5.6,
        336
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        23,
        -2.0,
        342
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12,
           4
          ],
          "color": "#b35cff"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        23,
        5.6,
        342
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
          "color": "#ff5ad1"
         }
        }
       ]
      },
      {
       "name": "Pillar0",
       "position": [
        1018,
        4,
        230
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar1",
       "position": [
        982,
        4,
        242
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar2",
       "position": [
        1018,
        4,
        254
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar3",
       "position": [
        982,
        4,
        266
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar4",
       "position": [
        1018,
        4,
        278
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar5",
       "position": [
        982,
        4,
        290
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar6",
       "position": [
        1018,
        4,
        302
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar7",
       "position": [
        982,
        4,
        314
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar8",
       "position": [
        1018,
        4,
        326
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      },
      {
       "name": "Pillar9",
       "position": [
        982,
        4,
        338
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2,
           14,
           2
          ],
          "color": "#ff6ac1"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "BG_Gate_Good",
     "position": [
      0,
      0,
      0
     ],
     "active": false,
     "children": [
      {
       "name": "Gold0L",
       "position": [
        -16,
        -3.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold0LTop",
       "position": [
        -16,
        3.6,
        0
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold0R",
       "position": [
        16,
        -3.0,
        6
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold0RTop",
       "position": [
        16,
        3.6,
        6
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold1L",
       "position": [
        -23,
        -0.5,
        24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold1LTop",
       "position": [
        -23,
        8.6,
        24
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold1R",
       "position": [
        23,
        -0.5,
        30
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold1RTop",
       "position": [
        23,
        8.6,
        30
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold2L",
       "position": [
        -17,
        2.0,
        48
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           20,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold2LTop",
       "position": [
        -17,
        13.6,
        48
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold2R",
       "position": [
        17,
        2.0,
        54
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           20,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold2RTop",
       "position": [
        17,
        13.6,
        54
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold3L",
       "position": [
        -24,
        4.5,
        72
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           25,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold3LTop",
       "position": [
        -24,
        18.6,
        72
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold3R",
       "position": [
        24,
        4.5,
        78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           25,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold3RTop",
       "position": [
        24,
        18.6,
        78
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold4L",
       "position": [
        -18,
        -1.5,
        96
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold4LTop",
       "position": [
        -18,
        6.6,
        96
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold4R",
       "position": [
        18,
        -1.5,
        102
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold4RTop",
       "position": [
        18,
        6.6,
        102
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold5L",
       "position": [
        -25,
        1.0,
        120
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           18,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold5LTop",
       "position": [
        -25,
        11.6,
        120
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold5R",
       "position": [
        25,
        1.0,
        126
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           18,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold5RTop",
       "position": [
        25,
        11.6,
        126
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold6L",
       "position": [
        -19,
        3.5,
        144
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           23,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold6LTop",
       "position": [
        -19,
        16.6,
        144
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold6R",
       "position": [
        19,
        3.5,
        150
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           23,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold6RTop",
       "position": [
        19,
        16.6,
        150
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold7L",
       "position": [
        -26,
        -2.5,
        168
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold7LTop",
       "position": [
        -26,
        4.6,
        168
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold7R",
       "position": [
        26,
        -2.5,
        174
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold7RTop",
       "position": [
        26,
        4.6,
        174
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold8L",
       "position": [
        -20,
        0.0,
        192
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold8LTop",
       "position": [
        -20,
        9.6,
        192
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold8R",
       "position": [
        20,
        0.0,
        198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold8RTop",
       "position": [
        20,
        9.6,
        198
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold9L",
       "position": [
        -27,
        2.5,
        216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           21,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold9LTop",
       "position": [
        -27,
        14.6,
        216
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold9R",
       "position": [
        27,
        2.5,
        222
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           21,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold9RTop",
       "position": [
        27,
        14.6,
        222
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold10L",
       "position": [
        -21,
        5.0,
        240
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           26,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold10LTop",
       "position": [
        -21,
        19.6,
        240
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold10R",
       "position": [
        21,
        5.0,
        246
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           26,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold10RTop",
       "position": [
        21,
        19.6,
        246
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold11L",
       "position": [
        -28,
        -1.0,
        264
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold11LTop",
       "position": [
        -28,
        7.6,
        264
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold11R",
       "position": [
        28,
        -1.0,
        270
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold11RTop",
       "position": [
        28,
        7.6,
        270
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold12L",
       "position": [
        -22,
        1.5,
        288
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           19,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold12LTop",
       "position": [
        -22,
        12.6,
        288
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold12R",
       "position": [
        22,
        1.5,
        294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           19,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold12RTop",
       "position": [
        22,
        12.6,
        294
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold13L",
       "position": [
        -16,
        4.0,
        312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           24,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold13LTop",
       "position": [
        -16,
        17.6,
        312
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold13R",
       "position": [
        16,
        4.0,
        318
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           24,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold13RTop",
       "position": [
        16,
        17.6,
        318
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold14L",
       "position": [
        -23,
        -2.0,
        336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      },
      {
       "name": "Gold14LTop",
       "position": [
        -23,
        5.6,
        336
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
          "color": "#fff3b0"
         }
        }
       ]
      },
      {
       "name": "Gold14R",
       "position": [
        23,
        -2.0,
        342
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12,
           4
          ],
          "color": "#ffb020"
         }
        }
       ]
      },
      {
       "name": "Gold14RTop",
       "position": [
        23,
        5.6,
        342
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
          "color": "#fff3b0"
         }
        }
       ]
      }
     ]
    }
   ]
  },
  {
   "name": "Track",
   "children": [
    {
     "name": "Floor0",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL0",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR0",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor1",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL1",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR1",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor2",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL2",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR2",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor3",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL3",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR3",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor4",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL4",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR4",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor5",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL5",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR5",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor6",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL6",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR6",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor7",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL7",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR7",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor8",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL8",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR8",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor9",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL9",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR9",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor10",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL10",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR10",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor11",
     "position": [
      0,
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL11",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR11",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor12",
     "position": [
      0,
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL12",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR12",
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor13",
     "position": [
      0,
      -0.5,
      520.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL13",
     "position": [
      -4.8,
      0.6,
      520.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR13",
     "position": [
      4.8,
      0.6,
      520.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor14",
     "position": [
      0,
      -0.5,
      560.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL14",
     "position": [
      -4.8,
      0.6,
      560.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR14",
     "position": [
      4.8,
      0.6,
      560.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor15",
     "position": [
      0,
      -0.5,
      600.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL15",
     "position": [
      -4.8,
      0.6,
      600.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR15",
     "position": [
      4.8,
      0.6,
      600.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor0",
     "position": [
      1000,
      -0.5,
      755.0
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
         40
        ],
        "color": "#ffe6f6"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallL0",
     "position": [
      995.2,
      0.6,
      755.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallR0",
     "position": [
      1004.8,
      0.6,
      755.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor1",
     "position": [
      1000,
      -0.5,
      795.0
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
         40
        ],
        "color": "#ddd6f3"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallL1",
     "position": [
      995.2,
      0.6,
      795.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallR1",
     "position": [
      1004.8,
      0.6,
      795.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor2",
     "position": [
      1000,
      -0.5,
      835.0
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
         40
        ],
        "color": "#ffe6f6"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallL2",
     "position": [
      995.2,
      0.6,
      835.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallR2",
     "position": [
      1004.8,
      0.6,
      835.0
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
         40
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor3",
     "position": [
      1000,
      -0.5,
      860.0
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
         10
        ],
        "color": "#ddd6f3"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         10
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallL3",
     "position": [
      995.2,
      0.6,
      860.0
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
         10
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         10
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloorWallR3",
     "position": [
      1004.8,
      0.6,
      860.0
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
         10
        ],
        "color": "#ff6ac1"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         10
        ]
       }
      }
     ]
    },
    {
     "name": "Floor16",
     "position": [
      0,
      -0.5,
      640.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL16",
     "position": [
      -4.8,
      0.6,
      640.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR16",
     "position": [
      4.8,
      0.6,
      640.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor17",
     "position": [
      0,
      -0.5,
      680.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL17",
     "position": [
      -4.8,
      0.6,
      680.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR17",
     "position": [
      4.8,
      0.6,
      680.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor18",
     "position": [
      0,
      -0.5,
      720.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL18",
     "position": [
      -4.8,
      0.6,
      720.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR18",
     "position": [
      4.8,
      0.6,
      720.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor19",
     "position": [
      0,
      -0.5,
      760.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL19",
     "position": [
      -4.8,
      0.6,
      760.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR19",
     "position": [
      4.8,
      0.6,
      760.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor20",
     "position": [
      0,
      -0.5,
      800.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL20",
     "position": [
      -4.8,
      0.6,
      800.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR20",
     "position": [
      4.8,
      0.6,
      800.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor21",
     "position": [
      0,
      -0.5,
      840.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL21",
     "position": [
      -4.8,
      0.6,
      840.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR21",
     "position": [
      4.8,
      0.6,
      840.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor22",
     "position": [
      0,
      -0.5,
      880.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL22",
     "position": [
      -4.8,
      0.6,
      880.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR22",
     "position": [
      4.8,
      0.6,
      880.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor23",
     "position": [
      0,
      -0.5,
      920.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL23",
     "position": [
      -4.8,
      0.6,
      920.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR23",
     "position": [
      4.8,
      0.6,
      920.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor24",
     "position": [
      0,
      -0.5,
      960.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL24",
     "position": [
      -4.8,
      0.6,
      960.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR24",
     "position": [
      4.8,
      0.6,
      960.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor25",
     "position": [
      0,
      -0.5,
      1000.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL25",
     "position": [
      -4.8,
      0.6,
      1000.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR25",
     "position": [
      4.8,
      0.6,
      1000.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor26",
     "position": [
      0,
      -0.5,
      1040.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL26",
     "position": [
      -4.8,
      0.6,
      1040.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR26",
     "position": [
      4.8,
      0.6,
      1040.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor27",
     "position": [
      0,
      -0.5,
      1080.0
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
         40
        ],
        "color": "#f2d9b2"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL27",
     "position": [
      -4.8,
      0.6,
      1080.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR27",
     "position": [
      4.8,
      0.6,
      1080.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "Floor28",
     "position": [
      0,
      -0.5,
      1120.0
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
         40
        ],
        "color": "#f6e2bd"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallL28",
     "position": [
      -4.8,
      0.6,
      1120.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FloorWallR28",
     "position": [
      4.8,
      0.6,
      1120.0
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
         40
        ],
        "color": "#d08a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         40
        ]
       }
      }
     ]
    },
    {
     "name": "FallDie",
     "position": [
      500,
      -14,
      560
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
         3000,
         2,
         2400
        ],
        "isTrigger": true
       }
      }
     ]
    },
    {
     "name": "RideWall",
     "position": [
      5.6,
      3,
      315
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
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.6,
           6,
           60
          ],
          "color": "#7d4fb0"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "WallRideExit",
     "position": [
      0,
      0,
      345
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrack",
       "fields": {}
      },
      {
       "type": "Vexmoor.AI_Track_WallRideExiter",
       "fields": {}
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         4,
         0
        ],
        "size": [
         14,
         10,
         2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": []
    },
    {
     "name": "GrindRail",
     "position": [
      0,
      0,
      372
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrack",
       "fields": {}
      },
      {
       "type": "Vexmoor.AI_Track_GrindRail",
       "fields": {
        "_splineObj": {
         "ref": "Track/GrindRail/Spline"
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
         3,
         2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Spline",
       "position": [
        0,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.Spline",
         "fields": {
          "points": [
           [
            0,
            1.2,
            0
           ],
           [
            0,
            2.4,
            14
           ],
           [
            0,
            2.4,
            28
           ],
           [
            0,
            1.2,
            42
           ]
          ]
         }
        }
       ]
      },
      {
       "name": "RailBar0",
       "position": [
        0.0,
        1.142,
        1.258
       ],
       "rotation": [
        -5.53,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           2.587
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop0",
       "position": [
        0.0,
        1.312,
        1.258
       ],
       "rotation": [
        -5.53,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           2.587
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost0",
       "position": [
        0.0,
        0.45,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           0.9,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar1",
       "position": [
        0.0,
        1.442,
        4.32
       ],
       "rotation": [
        -5.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.687
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop1",
       "position": [
        0.0,
        1.612,
        4.32
       ],
       "rotation": [
        -5.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.687
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailBar2",
       "position": [
        0.0,
        1.798,
        8.148
       ],
       "rotation": [
        -5.03,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           4.123
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop2",
       "position": [
        0.0,
        1.968,
        8.148
       ],
       "rotation": [
        -5.03,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           4.123
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost1",
       "position": [
        0.0,
        0.787,
        6.967
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           1.574,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar3",
       "position": [
        0.0,
        2.098,
        12.086
       ],
       "rotation": [
        -3.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.896
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop3",
       "position": [
        0.0,
        2.268,
        12.086
       ],
       "rotation": [
        -3.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.896
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost2",
       "position": [
        0.0,
        1.048,
        13.947
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           2.097,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar4",
       "position": [
        0.0,
        2.276,
        15.75
       ],
       "rotation": [
        -1.84,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.562
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop4",
       "position": [
        0.0,
        2.446,
        15.75
       ],
       "rotation": [
        -1.84,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.562
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailBar5",
       "position": [
        0.0,
        2.351,
        19.25
       ],
       "rotation": [
        -0.61,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.56
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop5",
       "position": [
        0.0,
        2.521,
        19.25
       ],
       "rotation": [
        -0.61,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.56
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost3",
       "position": [
        0.0,
        1.125,
        20.945
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           2.249,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar6",
       "position": [
        0.0,
        2.351,
        22.75
       ],
       "rotation": [
        0.61,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.56
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop6",
       "position": [
        0.0,
        2.521,
        22.75
       ],
       "rotation": [
        0.61,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.56
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailBar7",
       "position": [
        0.0,
        2.276,
        26.25
       ],
       "rotation": [
        1.84,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.562
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop7",
       "position": [
        0.0,
        2.446,
        26.25
       ],
       "rotation": [
        1.84,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.562
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost4",
       "position": [
        0.0,
        1.051,
        27.943
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           2.102,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar8",
       "position": [
        0.0,
        2.098,
        29.914
       ],
       "rotation": [
        3.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.896
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop8",
       "position": [
        0.0,
        2.268,
        29.914
       ],
       "rotation": [
        3.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.896
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailBar9",
       "position": [
        0.0,
        1.798,
        33.852
       ],
       "rotation": [
        5.03,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           4.123
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop9",
       "position": [
        0.0,
        1.968,
        33.852
       ],
       "rotation": [
        5.03,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           4.123
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost5",
       "position": [
        0.0,
        0.792,
        34.924
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           1.584,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      },
      {
       "name": "RailBar10",
       "position": [
        0.0,
        1.442,
        37.68
       ],
       "rotation": [
        5.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           3.687
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop10",
       "position": [
        0.0,
        1.612,
        37.68
       ],
       "rotation": [
        5.64,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           3.687
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailBar11",
       "position": [
        0.0,
        1.142,
        40.742
       ],
       "rotation": [
        5.53,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.5,
           0.32,
           2.587
          ],
          "color": "#343b63"
         }
        }
       ]
      },
      {
       "name": "RailTop11",
       "position": [
        0.0,
        1.312,
        40.742
       ],
       "rotation": [
        5.53,
        0.0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.28,
           0.04,
           2.587
          ],
          "color": "#b8c2ea"
         }
        }
       ]
      },
      {
       "name": "RailPost6",
       "position": [
        0.0,
        0.455,
        41.891
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.26,
           0.911,
           0.26
          ],
          "color": "#2b3048"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "RopePost",
     "position": [
      0,
      0,
      460
     ],
     "children": [
      {
       "name": "PoleL",
       "position": [
        -6,
        9,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.6,
           20,
           0.6
          ],
          "color": "#6b4a2a"
         }
        }
       ]
      },
      {
       "name": "PoleR",
       "position": [
        6,
        9,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.6,
           20,
           0.6
          ],
          "color": "#6b4a2a"
         }
        }
       ]
      },
      {
       "name": "Beam",
       "position": [
        0,
        18.6,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           12.6,
           0.6,
           0.6
          ],
          "color": "#6b4a2a"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Floor0MarkTile0",
     "position": [
      -3.0,
      0.02,
      -17.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile1",
     "position": [
      3.0,
      0.02,
      -17.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile2",
     "position": [
      0.0,
      0.02,
      -12.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile3",
     "position": [
      -3.0,
      0.02,
      -7.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile4",
     "position": [
      3.0,
      0.02,
      -7.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile5",
     "position": [
      0.0,
      0.02,
      -2.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile6",
     "position": [
      -3.0,
      0.02,
      2.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile7",
     "position": [
      3.0,
      0.02,
      2.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile8",
     "position": [
      0.0,
      0.02,
      7.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile9",
     "position": [
      -3.0,
      0.02,
      12.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile10",
     "position": [
      3.0,
      0.02,
      12.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor0MarkTile11",
     "position": [
      0.0,
      0.02,
      17.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile0",
     "position": [
      -3.0,
      0.02,
      22.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile1",
     "position": [
      3.0,
      0.02,
      22.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile2",
     "position": [
      0.0,
      0.02,
      27.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile3",
     "position": [
      -3.0,
      0.02,
      32.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile4",
     "position": [
      3.0,
      0.02,
      32.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile5",
     "position": [
      0.0,
      0.02,
      37.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile6",
     "position": [
      -3.0,
      0.02,
      42.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile7",
     "position": [
      3.0,
      0.02,
      42.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile8",
     "position": [
      0.0,
      0.02,
      47.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile9",
     "position": [
      -3.0,
      0.02,
      52.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile10",
     "position": [
      3.0,
      0.02,
      52.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile11",
     "position": [
      0.0,
      0.02,
      57.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile0",
     "position": [
      -3.0,
      0.02,
      62.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile1",
     "position": [
      3.0,
      0.02,
      62.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile2",
     "position": [
      0.0,
      0.02,
      67.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile3",
     "position": [
      -3.0,
      0.02,
      72.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile4",
     "position": [
      3.0,
      0.02,
      72.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile5",
     "position": [
      0.0,
      0.02,
      77.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile6",
     "position": [
      -3.0,
      0.02,
      82.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile7",
     "position": [
      3.0,
      0.02,
      82.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile8",
     "position": [
      0.0,
      0.02,
      87.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile9",
     "position": [
      -3.0,
      0.02,
      92.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile10",
     "position": [
      3.0,
      0.02,
      92.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile11",
     "position": [
      0.0,
      0.02,
      97.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile0",
     "position": [
      -3.0,
      0.02,
      102.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile1",
     "position": [
      3.0,
      0.02,
      102.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile2",
     "position": [
      0.0,
      0.02,
      107.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile3",
     "position": [
      -3.0,
      0.02,
      112.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile4",
     "position": [
      3.0,
      0.02,
      112.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile5",
     "position": [
      0.0,
      0.02,
      117.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile6",
     "position": [
      -3.0,
      0.02,
      122.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile7",
     "position": [
      3.0,
      0.02,
      122.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile8",
     "position": [
      0.0,
      0.02,
      127.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile9",
     "position": [
      -3.0,
      0.02,
      132.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile10",
     "position": [
      3.0,
      0.02,
      132.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile11",
     "position": [
      0.0,
      0.02,
      137.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile0",
     "position": [
      -3.0,
      0.02,
      142.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile1",
     "position": [
      3.0,
      0.02,
      142.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile2",
     "position": [
      0.0,
      0.02,
      147.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile3",
     "position": [
      -3.0,
      0.02,
      152.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile4",
     "position": [
      3.0,
      0.02,
      152.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile5",
     "position": [
      0.0,
      0.02,
      157.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile6",
     "position": [
      -3.0,
      0.02,
      162.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile7",
     "position": [
      3.0,
      0.02,
      162.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile8",
     "position": [
      0.0,
      0.02,
      167.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile9",
     "position": [
      -3.0,
      0.02,
      172.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile10",
     "position": [
      3.0,
      0.02,
      172.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile11",
     "position": [
      0.0,
      0.02,
      177.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile0",
     "position": [
      -3.0,
      0.02,
      182.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile1",
     "position": [
      3.0,
      0.02,
      182.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile2",
     "position": [
      0.0,
      0.02,
      187.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile3",
     "position": [
      -3.0,
      0.02,
      192.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile4",
     "position": [
      3.0,
      0.02,
      192.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile5",
     "position": [
      0.0,
      0.02,
      197.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile6",
     "position": [
      -3.0,
      0.02,
      202.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile7",
     "position": [
      3.0,
      0.02,
      202.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile8",
     "position": [
      0.0,
      0.02,
      207.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile9",
     "position": [
      -3.0,
      0.02,
      212.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile10",
     "position": [
      3.0,
      0.02,
      212.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile11",
     "position": [
      0.0,
      0.02,
      217.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile0",
     "position": [
      -3.0,
      0.02,
      222.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile1",
     "position": [
      3.0,
      0.02,
      222.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile2",
     "position": [
      0.0,
      0.02,
      227.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile3",
     "position": [
      -3.0,
      0.02,
      232.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile4",
     "position": [
      3.0,
      0.02,
      232.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile5",
     "position": [
      0.0,
      0.02,
      237.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile6",
     "position": [
      -3.0,
      0.02,
      242.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile7",
     "position": [
      3.0,
      0.02,
      242.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile8",
     "position": [
      0.0,
      0.02,
      247.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile9",
     "position": [
      -3.0,
      0.02,
      252.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile10",
     "position": [
      3.0,
      0.02,
      252.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile11",
     "position": [
      0.0,
      0.02,
      257.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile0",
     "position": [
      -3.0,
      0.02,
      262.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile1",
     "position": [
      3.0,
      0.02,
      262.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile2",
     "position": [
      0.0,
      0.02,
      267.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile3",
     "position": [
      -3.0,
      0.02,
      272.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile4",
     "position": [
      3.0,
      0.02,
      272.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile5",
     "position": [
      0.0,
      0.02,
      277.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile6",
     "position": [
      -3.0,
      0.02,
      282.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile7",
     "position": [
      3.0,
      0.02,
      282.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile8",
     "position": [
      0.0,
      0.02,
      287.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile9",
     "position": [
      -3.0,
      0.02,
      292.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile10",
     "position": [
      3.0,
      0.02,
      292.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile11",
     "position": [
      0.0,
      0.02,
      297.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile0",
     "position": [
      -3.0,
      0.02,
      302.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile1",
     "position": [
      3.0,
      0.02,
      302.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile2",
     "position": [
      0.0,
      0.02,
      307.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile3",
     "position": [
      -3.0,
      0.02,
      312.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile4",
     "position": [
      3.0,
      0.02,
      312.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile5",
     "position": [
      0.0,
      0.02,
      317.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile6",
     "position": [
      -3.0,
      0.02,
      322.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile7",
     "position": [
      3.0,
      0.02,
      322.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile8",
     "position": [
      0.0,
      0.02,
      327.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile9",
     "position": [
      -3.0,
      0.02,
      332.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile10",
     "position": [
      3.0,
      0.02,
      332.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile11",
     "position": [
      0.0,
      0.02,
      337.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile0",
     "position": [
      -3.0,
      0.02,
      342.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile1",
     "position": [
      3.0,
      0.02,
      342.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile2",
     "position": [
      0.0,
      0.02,
      347.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile3",
     "position": [
      -3.0,
      0.02,
      352.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile4",
     "position": [
      3.0,
      0.02,
      352.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile5",
     "position": [
      0.0,
      0.02,
      357.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile6",
     "position": [
      -3.0,
      0.02,
      362.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile7",
     "position": [
      3.0,
      0.02,
      362.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile8",
     "position": [
      0.0,
      0.02,
      367.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile9",
     "position": [
      -3.0,
      0.02,
      372.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile10",
     "position": [
      3.0,
      0.02,
      372.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile11",
     "position": [
      0.0,
      0.02,
      377.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile0",
     "position": [
      -3.0,
      0.02,
      382.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile1",
     "position": [
      3.0,
      0.02,
      382.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile2",
     "position": [
      0.0,
      0.02,
      387.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile3",
     "position": [
      -3.0,
      0.02,
      392.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile4",
     "position": [
      3.0,
      0.02,
      392.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile5",
     "position": [
      0.0,
      0.02,
      397.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile6",
     "position": [
      -3.0,
      0.02,
      402.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile7",
     "position": [
      3.0,
      0.02,
      402.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile8",
     "position": [
      0.0,
      0.02,
      407.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile9",
     "position": [
      -3.0,
      0.02,
      412.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile10",
     "position": [
      3.0,
      0.02,
      412.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile11",
     "position": [
      0.0,
      0.02,
      417.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile0",
     "position": [
      -3.0,
      0.02,
      422.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile1",
     "position": [
      3.0,
      0.02,
      422.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile2",
     "position": [
      0.0,
      0.02,
      427.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile3",
     "position": [
      -3.0,
      0.02,
      432.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile4",
     "position": [
      3.0,
      0.02,
      432.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile5",
     "position": [
      0.0,
      0.02,
      437.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile6",
     "position": [
      -3.0,
      0.02,
      442.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile7",
     "position": [
      3.0,
      0.02,
      442.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile8",
     "position": [
      0.0,
      0.02,
      447.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile9",
     "position": [
      -3.0,
      0.02,
      452.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile10",
     "position": [
      3.0,
      0.02,
      452.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile11",
     "position": [
      0.0,
      0.02,
      457.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile0",
     "position": [
      -3.0,
      0.02,
      462.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile1",
     "position": [
      3.0,
      0.02,
      462.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile2",
     "position": [
      0.0,
      0.02,
      467.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile3",
     "position": [
      -3.0,
      0.02,
      472.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile4",
     "position": [
      3.0,
      0.02,
      472.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile5",
     "position": [
      0.0,
      0.02,
      477.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile6",
     "position": [
      -3.0,
      0.02,
      482.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile7",
     "position": [
      3.0,
      0.02,
      482.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile8",
     "position": [
      0.0,
      0.02,
      487.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile9",
     "position": [
      -3.0,
      0.02,
      492.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile10",
     "position": [
      3.0,
      0.02,
      492.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile11",
     "position": [
      0.0,
      0.02,
      497.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile0",
     "position": [
      -3.0,
      0.02,
      502.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile1",
     "position": [
      3.0,
      0.02,
      502.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile2",
     "position": [
      0.0,
      0.02,
      507.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile3",
     "position": [
      -3.0,
      0.02,
      512.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile4",
     "position": [
      3.0,
      0.02,
      512.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile5",
     "position": [
      0.0,
      0.02,
      517.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile6",
     "position": [
      -3.0,
      0.02,
      522.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile7",
     "position": [
      3.0,
      0.02,
      522.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile8",
     "position": [
      0.0,
      0.02,
      527.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile9",
     "position": [
      -3.0,
      0.02,
      532.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile10",
     "position": [
      3.0,
      0.02,
      532.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile11",
     "position": [
      0.0,
      0.02,
      537.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile0",
     "position": [
      -3.0,
      0.02,
      542.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile1",
     "position": [
      3.0,
      0.02,
      542.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile2",
     "position": [
      0.0,
      0.02,
      547.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile3",
     "position": [
      -3.0,
      0.02,
      552.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile4",
     "position": [
      3.0,
      0.02,
      552.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile5",
     "position": [
      0.0,
      0.02,
      557.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile6",
     "position": [
      -3.0,
      0.02,
      562.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile7",
     "position": [
      3.0,
      0.02,
      562.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile8",
     "position": [
      0.0,
      0.02,
      567.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile9",
     "position": [
      -3.0,
      0.02,
      572.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile10",
     "position": [
      3.0,
      0.02,
      572.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile11",
     "position": [
      0.0,
      0.02,
      577.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile0",
     "position": [
      -3.0,
      0.02,
      582.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile1",
     "position": [
      3.0,
      0.02,
      582.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile2",
     "position": [
      0.0,
      0.02,
      587.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile3",
     "position": [
      -3.0,
      0.02,
      592.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile4",
     "position": [
      3.0,
      0.02,
      592.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile5",
     "position": [
      0.0,
      0.02,
      597.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile6",
     "position": [
      -3.0,
      0.02,
      602.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile7",
     "position": [
      3.0,
      0.02,
      602.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile8",
     "position": [
      0.0,
      0.02,
      607.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile9",
     "position": [
      -3.0,
      0.02,
      612.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile10",
     "position": [
      3.0,
      0.02,
      612.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile11",
     "position": [
      0.0,
      0.02,
      617.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile0",
     "position": [
      -3.0,
      0.02,
      622.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile1",
     "position": [
      3.0,
      0.02,
      622.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile2",
     "position": [
      0.0,
      0.02,
      627.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile3",
     "position": [
      -3.0,
      0.02,
      632.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile4",
     "position": [
      3.0,
      0.02,
      632.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile5",
     "position": [
      0.0,
      0.02,
      637.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile6",
     "position": [
      -3.0,
      0.02,
      642.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile7",
     "position": [
      3.0,
      0.02,
      642.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile8",
     "position": [
      0.0,
      0.02,
      647.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile9",
     "position": [
      -3.0,
      0.02,
      652.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile10",
     "position": [
      3.0,
      0.02,
      652.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile11",
     "position": [
      0.0,
      0.02,
      657.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile0",
     "position": [
      -3.0,
      0.02,
      662.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile1",
     "position": [
      3.0,
      0.02,
      662.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile2",
     "position": [
      0.0,
      0.02,
      667.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile3",
     "position": [
      -3.0,
      0.02,
      672.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile4",
     "position": [
      3.0,
      0.02,
      672.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile5",
     "position": [
      0.0,
      0.02,
      677.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile6",
     "position": [
      -3.0,
      0.02,
      682.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile7",
     "position": [
      3.0,
      0.02,
      682.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile8",
     "position": [
      0.0,
      0.02,
      687.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile9",
     "position": [
      -3.0,
      0.02,
      692.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile10",
     "position": [
      3.0,
      0.02,
      692.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile11",
     "position": [
      0.0,
      0.02,
      697.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile0",
     "position": [
      -3.0,
      0.02,
      702.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile1",
     "position": [
      3.0,
      0.02,
      702.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile2",
     "position": [
      0.0,
      0.02,
      707.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile3",
     "position": [
      -3.0,
      0.02,
      712.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile4",
     "position": [
      3.0,
      0.02,
      712.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile5",
     "position": [
      0.0,
      0.02,
      717.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile6",
     "position": [
      -3.0,
      0.02,
      722.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile7",
     "position": [
      3.0,
      0.02,
      722.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile8",
     "position": [
      0.0,
      0.02,
      727.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile9",
     "position": [
      -3.0,
      0.02,
      732.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile10",
     "position": [
      3.0,
      0.02,
      732.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile11",
     "position": [
      0.0,
      0.02,
      737.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile0",
     "position": [
      -3.0,
      0.02,
      742.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile1",
     "position": [
      3.0,
      0.02,
      742.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile2",
     "position": [
      0.0,
      0.02,
      747.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile3",
     "position": [
      -3.0,
      0.02,
      752.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile4",
     "position": [
      3.0,
      0.02,
      752.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile5",
     "position": [
      0.0,
      0.02,
      757.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile6",
     "position": [
      -3.0,
      0.02,
      762.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile7",
     "position": [
      3.0,
      0.02,
      762.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile8",
     "position": [
      0.0,
      0.02,
      767.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile9",
     "position": [
      -3.0,
      0.02,
      772.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile10",
     "position": [
      3.0,
      0.02,
      772.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile11",
     "position": [
      0.0,
      0.02,
      777.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile0",
     "position": [
      -3.0,
      0.02,
      782.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile1",
     "position": [
      3.0,
      0.02,
      782.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile2",
     "position": [
      0.0,
      0.02,
      787.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile3",
     "position": [
      -3.0,
      0.02,
      792.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile4",
     "position": [
      3.0,
      0.02,
      792.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile5",
     "position": [
      0.0,
      0.02,
      797.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile6",
     "position": [
      -3.0,
      0.02,
      802.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile7",
     "position": [
      3.0,
      0.02,
      802.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile8",
     "position": [
      0.0,
      0.02,
      807.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile9",
     "position": [
      -3.0,
      0.02,
      812.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile10",
     "position": [
      3.0,
      0.02,
      812.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile11",
     "position": [
      0.0,
      0.02,
      817.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile0",
     "position": [
      -3.0,
      0.02,
      822.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile1",
     "position": [
      3.0,
      0.02,
      822.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile2",
     "position": [
      0.0,
      0.02,
      827.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile3",
     "position": [
      -3.0,
      0.02,
      832.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile4",
     "position": [
      3.0,
      0.02,
      832.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile5",
     "position": [
      0.0,
      0.02,
      837.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile6",
     "position": [
      -3.0,
      0.02,
      842.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile7",
     "position": [
      3.0,
      0.02,
      842.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile8",
     "position": [
      0.0,
      0.02,
      847.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile9",
     "position": [
      -3.0,
      0.02,
      852.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile10",
     "position": [
      3.0,
      0.02,
      852.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile11",
     "position": [
      0.0,
      0.02,
      857.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile0",
     "position": [
      -3.0,
      0.02,
      862.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile1",
     "position": [
      3.0,
      0.02,
      862.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile2",
     "position": [
      0.0,
      0.02,
      867.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile3",
     "position": [
      -3.0,
      0.02,
      872.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile4",
     "position": [
      3.0,
      0.02,
      872.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile5",
     "position": [
      0.0,
      0.02,
      877.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile6",
     "position": [
      -3.0,
      0.02,
      882.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile7",
     "position": [
      3.0,
      0.02,
      882.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile8",
     "position": [
      0.0,
      0.02,
      887.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile9",
     "position": [
      -3.0,
      0.02,
      892.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile10",
     "position": [
      3.0,
      0.02,
      892.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile11",
     "position": [
      0.0,
      0.02,
      897.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile0",
     "position": [
      -3.0,
      0.02,
      902.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile1",
     "position": [
      3.0,
      0.02,
      902.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile2",
     "position": [
      0.0,
      0.02,
      907.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile3",
     "position": [
      -3.0,
      0.02,
      912.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile4",
     "position": [
      3.0,
      0.02,
      912.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile5",
     "position": [
      0.0,
      0.02,
      917.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile6",
     "position": [
      -3.0,
      0.02,
      922.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile7",
     "position": [
      3.0,
      0.02,
      922.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile8",
     "position": [
      0.0,
      0.02,
      927.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile9",
     "position": [
      -3.0,
      0.02,
      932.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile10",
     "position": [
      3.0,
      0.02,
      932.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile11",
     "position": [
      0.0,
      0.02,
      937.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#e9c395"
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
      -2,
      0,
      40
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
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
        "initialLevel": 1,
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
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
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E2",
     "position": [
      2,
      0,
      40
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 3,
        "initialLevel": 3,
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
        "initialLevel": 3,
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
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
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E3",
     "position": [
      0,
      0,
      66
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
        "initialLevel": 2,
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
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
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E4",
     "position": [
      -2.5,
      0,
      92
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 4,
        "initialLevel": 4,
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
        "initialLevel": 4,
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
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
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E5",
     "position": [
      2.5,
      0,
      92
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 9,
        "initialLevel": 9,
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
        "initialLevel": 9,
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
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
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E6",
     "position": [
      0,
      0,
      118
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 6,
        "initialLevel": 6,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 6,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E6/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E6/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E6/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E6/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E7",
     "position": [
      -2,
      0,
      690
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
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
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
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E7/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E7/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E7/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E7/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E8",
     "position": [
      2,
      0,
      690
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 25,
        "initialLevel": 25,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E8/Model"
        },
        "model": {
         "ref": "Enemies/E8/Model"
        },
        "t_body": {
         "ref": "Enemies/E8/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 25,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E8/Model"
        },
        "model": {
         "ref": "Enemies/E8/Model"
        },
        "t_body": {
         "ref": "Enemies/E8/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E8/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E8/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E8/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E8/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E9",
     "position": [
      0,
      0,
      716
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
         "ref": "Enemies/E9/Model"
        },
        "model": {
         "ref": "Enemies/E9/Model"
        },
        "t_body": {
         "ref": "Enemies/E9/Model/Body"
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
         "ref": "Enemies/E9/Model"
        },
        "model": {
         "ref": "Enemies/E9/Model"
        },
        "t_body": {
         "ref": "Enemies/E9/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E9/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E9/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E9/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E9/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E10",
     "position": [
      -2.5,
      0,
      780
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 30,
        "initialLevel": 30,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E10/Model"
        },
        "model": {
         "ref": "Enemies/E10/Model"
        },
        "t_body": {
         "ref": "Enemies/E10/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 30,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E10/Model"
        },
        "model": {
         "ref": "Enemies/E10/Model"
        },
        "t_body": {
         "ref": "Enemies/E10/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E10/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E10/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E10/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E10/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E11",
     "position": [
      2.5,
      0,
      780
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 18,
        "initialLevel": 18,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E11/Model"
        },
        "model": {
         "ref": "Enemies/E11/Model"
        },
        "t_body": {
         "ref": "Enemies/E11/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 18,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E11/Model"
        },
        "model": {
         "ref": "Enemies/E11/Model"
        },
        "t_body": {
         "ref": "Enemies/E11/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E11/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E11/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E11/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E11/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E12",
     "position": [
      0,
      0,
      806
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 40,
        "initialLevel": 40,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E12/Model"
        },
        "model": {
         "ref": "Enemies/E12/Model"
        },
        "t_body": {
         "ref": "Enemies/E12/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 40,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E12/Model"
        },
        "model": {
         "ref": "Enemies/E12/Model"
        },
        "t_body": {
         "ref": "Enemies/E12/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E12/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E12/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E12/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E12/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E13",
     "position": [
      -2,
      0,
      832
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 26,
        "initialLevel": 26,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E13/Model"
        },
        "model": {
         "ref": "Enemies/E13/Model"
        },
        "t_body": {
         "ref": "Enemies/E13/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 26,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E13/Model"
        },
        "model": {
         "ref": "Enemies/E13/Model"
        },
        "t_body": {
         "ref": "Enemies/E13/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E13/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E13/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E13/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E13/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E14",
     "position": [
      2,
      0,
      832
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 60,
        "initialLevel": 60,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E14/Model"
        },
        "model": {
         "ref": "Enemies/E14/Model"
        },
        "t_body": {
         "ref": "Enemies/E14/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 60,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E14/Model"
        },
        "model": {
         "ref": "Enemies/E14/Model"
        },
        "t_body": {
         "ref": "Enemies/E14/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E14/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E14/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E14/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E14/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E15",
     "position": [
      0,
      0,
      860
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 60,
        "initialLevel": 60,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E15/Model"
        },
        "model": {
         "ref": "Enemies/E15/Model"
        },
        "t_body": {
         "ref": "Enemies/E15/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 60,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E15/Model"
        },
        "model": {
         "ref": "Enemies/E15/Model"
        },
        "t_body": {
         "ref": "Enemies/E15/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E15/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E15/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E15/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E15/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E16",
     "position": [
      0,
      0,
      890
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 40,
        "initialLevel": 40,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E16/Model"
        },
        "model": {
         "ref": "Enemies/E16/Model"
        },
        "t_body": {
         "ref": "Enemies/E16/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 40,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E16/Model"
        },
        "model": {
         "ref": "Enemies/E16/Model"
        },
        "t_body": {
         "ref": "Enemies/E16/Model/Body"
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
         1.89,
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
       "scale": 1.35,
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
             0.7
            ],
            "color": "#ff8a3d"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#ff8a3d"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E16/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E16/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E16/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E16/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E17",
     "position": [
      0,
      0,
      972
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 10,
        "initialLevel": 10,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "animator": {
         "ref": "Enemies/E17/Model"
        },
        "model": {
         "ref": "Enemies/E17/Model"
        },
        "t_body": {
         "ref": "Enemies/E17/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 10,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E17/Model"
        },
        "model": {
         "ref": "Enemies/E17/Model"
        },
        "t_body": {
         "ref": "Enemies/E17/Model/Body"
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
         1.6099999999999999,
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
       "scale": 1.15,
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
             0.7
            ],
            "color": "#e0435f"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#e0435f"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E17/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E17/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E17/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E17/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E18",
     "position": [
      0,
      0,
      986
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 20,
        "initialLevel": 20,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "animator": {
         "ref": "Enemies/E18/Model"
        },
        "model": {
         "ref": "Enemies/E18/Model"
        },
        "t_body": {
         "ref": "Enemies/E18/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 20,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E18/Model"
        },
        "model": {
         "ref": "Enemies/E18/Model"
        },
        "t_body": {
         "ref": "Enemies/E18/Model/Body"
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
         1.6099999999999999,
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
       "scale": 1.15,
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
             0.7
            ],
            "color": "#e0435f"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#e0435f"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E18/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E18/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E18/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E18/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E19",
     "position": [
      0,
      0,
      1000
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 30,
        "initialLevel": 30,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "animator": {
         "ref": "Enemies/E19/Model"
        },
        "model": {
         "ref": "Enemies/E19/Model"
        },
        "t_body": {
         "ref": "Enemies/E19/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 30,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E19/Model"
        },
        "model": {
         "ref": "Enemies/E19/Model"
        },
        "t_body": {
         "ref": "Enemies/E19/Model/Body"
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
         1.6099999999999999,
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
       "scale": 1.15,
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
             0.7
            ],
            "color": "#e0435f"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#e0435f"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E19/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E19/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E19/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E19/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "E20",
     "position": [
      0,
      0,
      1014
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 45,
        "initialLevel": 45,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "animator": {
         "ref": "Enemies/E20/Model"
        },
        "model": {
         "ref": "Enemies/E20/Model"
        },
        "t_body": {
         "ref": "Enemies/E20/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 45,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E20/Model"
        },
        "model": {
         "ref": "Enemies/E20/Model"
        },
        "t_body": {
         "ref": "Enemies/E20/Model/Body"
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
         1.6099999999999999,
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
       "scale": 1.15,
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
             0.7
            ],
            "color": "#e0435f"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#e0435f"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E20/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E20/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E20/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E20/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "AxeTarget1",
     "position": [
      -0.75,
      0,
      598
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
         "ref": "Enemies/AxeTarget1/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget1/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget1/Model/Body"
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
         "ref": "Enemies/AxeTarget1/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget1/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget1/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget1/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/AxeTarget1/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/AxeTarget1/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget1/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "AxeTarget2",
     "position": [
      0.75,
      0,
      612
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 3,
        "initialLevel": 3,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/AxeTarget2/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget2/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget2/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 3,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/AxeTarget2/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget2/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget2/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget2/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/AxeTarget2/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/AxeTarget2/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget2/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "AxeTarget3",
     "position": [
      -0.75,
      0,
      626
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 4,
        "initialLevel": 4,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/AxeTarget3/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget3/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget3/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 4,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/AxeTarget3/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget3/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget3/Model/Body"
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
             0.7
            ],
            "color": "#8e6cf0"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#8e6cf0"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget3/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/AxeTarget3/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/AxeTarget3/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget3/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "AxeTarget4",
     "position": [
      0,
      0,
      642
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 6,
        "initialLevel": 6,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/AxeTarget4/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget4/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget4/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 6,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/AxeTarget4/Model"
        },
        "model": {
         "ref": "Enemies/AxeTarget4/Model"
        },
        "t_body": {
         "ref": "Enemies/AxeTarget4/Model/Body"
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
         1.89,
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
       "scale": 1.35,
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
             0.7
            ],
            "color": "#ff8a3d"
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
             0.7,
             0.7,
             0.7
            ],
            "color": "#ff8a3d"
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
        0,
        3.1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget4/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/AxeTarget4/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/AxeTarget4/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/AxeTarget4/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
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
          0,
          0.7,
          0
         ],
         "active": false,
         "components": [
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "!",
            "fontSize": 30,
            "color": "#ff5347"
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
   "name": "Pads",
   "children": [
    {
     "name": "JumpPad",
     "position": [
      0,
      0,
      660
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad",
       "fields": {
        "hostUnit": {
         "ref": "Pads/JumpPad"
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
         3,
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           3,
           0.25,
           3
          ],
          "color": "#3fe0d0"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "DashPad",
     "position": [
      -2.5,
      0,
      740
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_DashPad",
       "fields": {
        "dashAmount": 30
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
         2.5,
         2,
         4
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           2.5,
           0.25,
           4
          ],
          "color": "#ffd23f"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Portal",
     "position": [
      2.5,
      0,
      752
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_PORTAL",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_Portal",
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
         3,
         2,
         1
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.15,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           3,
           0.3,
           0.6
          ],
          "color": "#ff3fb4"
         }
        }
       ]
      },
      {
       "name": "Ring",
       "position": [
        0,
        2,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           3,
           3,
           0.3
          ],
          "color": "#ff6ac1aa"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv1",
          "fontSize": 28,
          "color": "#ffffff",
          "background": "#ff3fb4"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "PortalOut",
     "position": [
      1000,
      0,
      855
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_PORTAL_OUT",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_Portal_Out",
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
         8,
         2,
         1
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.15,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8,
           0.3,
           0.6
          ],
          "color": "#3fa7ff"
         }
        }
       ]
      },
      {
       "name": "Ring",
       "position": [
        0,
        2,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           3,
           3,
           0.3
          ],
          "color": "#3fa7ffaa"
         }
        }
       ]
      }
     ],
     "active": false
    },
    {
     "name": "FinishLine",
     "position": [
      0,
      0,
      940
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
       "type": "Vexmoor.AI_FinishLine",
       "fields": {
        "hostUnit": {
         "ref": "Pads/FinishLine"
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
        0,
        0.025,
        0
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
          "color": "#ffffff"
         }
        }
       ]
      },
      {
       "name": "PostL",
       "position": [
        -4.6,
        2,
        0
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
        2,
        0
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
        0,
        4,
        0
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
        0,
        4,
        0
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
    },
    {
     "name": "FinalAttack",
     "position": [
      0,
      0,
      1025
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
       "type": "Vexmoor.AI_FinishLine_FinalAttack",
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
        0,
        0.025,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9,
           0.05,
           0.8
          ],
          "color": "#ffd23f"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "RealFinish",
     "position": [
      0,
      0,
      1035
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
       "type": "Vexmoor.AI_FinishLine_Real",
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
        0,
        0.025,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9,
           0.05,
           0.8
          ],
          "color": "#ff8a3d"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveJump",
     "position": [
      0,
      0,
      140
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad",
       "fields": {
        "hostUnit": {
         "ref": "Pads/MoveJump"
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
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#3fe0d0"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveIlsum",
     "position": [
      0,
      0,
      190
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad_Ilsum",
       "fields": {
        "hostUnit": {
         "ref": "Pads/MoveIlsum"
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
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#4d7bff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveDash",
     "position": [
      0,
      0,
      230
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_DashPad",
       "fields": {
        "dashAmount": 40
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
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#ffd23f"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveWallRide",
     "position": [
      0,
      0,
      285
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad_WallRide",
       "fields": {
        "_jumpDir": "RIGHT",
        "hostUnit": {
         "ref": "Pads/MoveWallRide"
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
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#c45cff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveRope",
     "position": [
      0,
      0,
      430
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad_RopeSwing",
       "fields": {
        "hostUnit": {
         "ref": "Pads/MoveRope"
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
         2,
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#8a5a2b"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "MoveAxe",
     "position": [
      0,
      0,
      560
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_JUMPPAD",
        "isAlwaysPlayerWinThis": true,
        "isPlayerCanAttackThis": false,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.AI_JumpPad_Axe",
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
         3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        0.125,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           8.4,
           0.25,
           3
          ],
          "color": "#a8f0ff"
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
     "name": "Coin1",
     "position": [
      0,
      0,
      24
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin1/Model"
        },
        "eatFx": {
         "ref": "Items/Coin1/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin2",
     "position": [
      0,
      0,
      28
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin2/Model"
        },
        "eatFx": {
         "ref": "Items/Coin2/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin3",
     "position": [
      0,
      0,
      32
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin3/Model"
        },
        "eatFx": {
         "ref": "Items/Coin3/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin4",
     "position": [
      0,
      0,
      36
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin4/Model"
        },
        "eatFx": {
         "ref": "Items/Coin4/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin5",
     "position": [
      0,
      0,
      40
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin5/Model"
        },
        "eatFx": {
         "ref": "Items/Coin5/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin6",
     "position": [
      0,
      0,
      44
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin6/Model"
        },
        "eatFx": {
         "ref": "Items/Coin6/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin7",
     "position": [
      0,
      0,
      48
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin7/Model"
        },
        "eatFx": {
         "ref": "Items/Coin7/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin8",
     "position": [
      0,
      0,
      52
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin8/Model"
        },
        "eatFx": {
         "ref": "Items/Coin8/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin9",
     "position": [
      0,
      0,
      56
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin9/Model"
        },
        "eatFx": {
         "ref": "Items/Coin9/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin10",
     "position": [
      -2,
      0,
      670
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin10/Model"
        },
        "eatFx": {
         "ref": "Items/Coin10/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin11",
     "position": [
      -2,
      0,
      674
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin11/Model"
        },
        "eatFx": {
         "ref": "Items/Coin11/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin12",
     "position": [
      -2,
      0,
      678
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin12/Model"
        },
        "eatFx": {
         "ref": "Items/Coin12/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin13",
     "position": [
      -2,
      0,
      682
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin13/Model"
        },
        "eatFx": {
         "ref": "Items/Coin13/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin14",
     "position": [
      997.5,
      0,
      760
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin14/Model"
        },
        "eatFx": {
         "ref": "Items/Coin14/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin15",
     "position": [
      1000,
      0,
      760
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin15/Model"
        },
        "eatFx": {
         "ref": "Items/Coin15/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin16",
     "position": [
      1002.5,
      0,
      760
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin16/Model"
        },
        "eatFx": {
         "ref": "Items/Coin16/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin17",
     "position": [
      997.5,
      0,
      774
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin17/Model"
        },
        "eatFx": {
         "ref": "Items/Coin17/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin18",
     "position": [
      1000,
      0,
      774
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin18/Model"
        },
        "eatFx": {
         "ref": "Items/Coin18/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin19",
     "position": [
      1002.5,
      0,
      774
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin19/Model"
        },
        "eatFx": {
         "ref": "Items/Coin19/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin20",
     "position": [
      997.5,
      0,
      788
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin20/Model"
        },
        "eatFx": {
         "ref": "Items/Coin20/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin21",
     "position": [
      1000,
      0,
      788
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin21/Model"
        },
        "eatFx": {
         "ref": "Items/Coin21/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin22",
     "position": [
      1002.5,
      0,
      788
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin22/Model"
        },
        "eatFx": {
         "ref": "Items/Coin22/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin23",
     "position": [
      997.5,
      0,
      802
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin23/Model"
        },
        "eatFx": {
         "ref": "Items/Coin23/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin24",
     "position": [
      1000,
      0,
      802
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin24/Model"
        },
        "eatFx": {
         "ref": "Items/Coin24/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin25",
     "position": [
      1002.5,
      0,
      802
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin25/Model"
        },
        "eatFx": {
         "ref": "Items/Coin25/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin26",
     "position": [
      997.5,
      0,
      816
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin26/Model"
        },
        "eatFx": {
         "ref": "Items/Coin26/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin27",
     "position": [
      1000,
      0,
      816
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin27/Model"
        },
        "eatFx": {
         "ref": "Items/Coin27/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin28",
     "position": [
      1002.5,
      0,
      816
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin28/Model"
        },
        "eatFx": {
         "ref": "Items/Coin28/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin29",
     "position": [
      997.5,
      0,
      830
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin29/Model"
        },
        "eatFx": {
         "ref": "Items/Coin29/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin30",
     "position": [
      1000,
      0,
      830
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin30/Model"
        },
        "eatFx": {
         "ref": "Items/Coin30/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "Coin31",
     "position": [
      1002.5,
      0,
      830
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Coin31/Model"
        },
        "eatFx": {
         "ref": "Items/Coin31/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Diamond",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        90,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           0.9,
           0.18,
           0.9
          ],
          "color": "#ffc93c"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffc93c",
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
     "name": "GoldenKey",
     "position": [
      -2,
      0,
      128
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/GoldenKey/Model"
        },
        "eatFx": {
         "ref": "Items/GoldenKey/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_GoldenKey",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        0,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.4,
           1,
           0.2
          ],
          "color": "#ffd700"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#ffd700",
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
     "name": "Ticket",
     "position": [
      2,
      0,
      870
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Ticket/Model"
        },
        "eatFx": {
         "ref": "Items/Ticket/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_Ticket",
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
         1.3,
         2,
         1.3
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Model",
       "position": [
        0,
        1,
        0
       ],
       "rotation": [
        0,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.9,
           0.6,
           0.1
          ],
          "color": "#7dff7a"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0,
        1,
        0
       ],
       "active": false,
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#7dff7a",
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
     "name": "Trial",
     "position": [
      0.0,
      0.0,
      79.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Trial/Model"
        },
        "eatFx": {
         "ref": "Items/Trial/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_SkinTrial",
       "fields": {
        "_skinRoot": {
         "ref": "Items/Trial/SkinRoot"
        },
        "_weaponRoot": {
         "ref": "Items/Trial/WeaponRoot"
        },
        "_skinStayFx": {
         "ref": "Items/Trial/SkinStay"
        },
        "_weaponStayFx": {
         "ref": "Items/Trial/WeaponStay"
        },
        "_skinEatFx": {
         "ref": "Items/Trial/SkinEat"
        },
        "_weaponEatFx": {
         "ref": "Items/Trial/WeaponEat"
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
         1.3,
         2,
         1.3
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
        1.0,
        0.0
       ],
       "rotation": [
        0,
        0,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           0.8,
           1.4,
           0.8
          ],
          "color": "#a0ffea"
         }
        },
        {
         "type": "Vexmoor.BounceMotion",
         "fields": {
          "rotationSpeed": 180,
          "bounceSpeed": 4,
          "bounceAmount": 0.15
         }
        }
       ]
      },
      {
       "name": "Eat",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 10,
          "lifetime": 0.35,
          "speed": 5,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 4,
          "size": 0.18,
          "colors": [
           "#a0ffea",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      },
      {
       "name": "SkinRoot",
       "position": [
        0.0,
        0.0,
        0.0
       ]
      },
      {
       "name": "WeaponRoot",
       "position": [
        0.0,
        1.0,
        0.0
       ]
      },
      {
       "name": "SkinStay",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 8,
          "lifetime": 0.5,
          "speed": 3,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 120,
          "gravity": 0,
          "size": 0.15,
          "colors": [
           "#a0ffea",
           "#ffffff"
          ],
          "loop": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "WeaponStay",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 8,
          "lifetime": 0.5,
          "speed": 3,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 120,
          "gravity": 0,
          "size": 0.15,
          "colors": [
           "#a0ffea",
           "#ffffff"
          ],
          "loop": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "SkinEat",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 8,
          "lifetime": 0.5,
          "speed": 3,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 120,
          "gravity": 0,
          "size": 0.15,
          "colors": [
           "#a0ffea",
           "#ffffff"
          ],
          "loop": true
         }
        }
       ],
       "active": false
      },
      {
       "name": "WeaponEat",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 8,
          "lifetime": 0.5,
          "speed": 3,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 120,
          "gravity": 0,
          "size": 0.15,
          "colors": [
           "#a0ffea",
           "#ffffff"
          ],
          "loop": true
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
   "name": "PointBars",
   "position": [
    0,
    0,
    960
   ],
   "components": [
    {
     "type": "Vexmoor.EndGame_PointBarGenerator",
     "fields": {
      "count": 10,
      "barIntervalZ": 6,
      "gradient": {
       "colorKeys": [
        [
         0,
         0.49,
         0.85,
         1
        ],
        [
         0.5,
         1,
         0.82,
         0.25
        ],
        [
         1,
         1,
         0.3,
         0.43
        ]
       ],
       "alphaKeys": [
        [
         0,
         1
        ],
        [
         1,
         1
        ]
       ]
      }
     }
    }
   ]
  },
  {
   "name": "Boss",
   "position": [
    0,
    0,
    1060
   ],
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