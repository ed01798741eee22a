{
 "name": "Wave_1",
 "position": [
  0,
  0,
  0
 ],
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave1_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave1_Gate",
    "ref_camFog_Origin_A": "#a6dcff",
    "ref_camFog_Origin_B": "#b9c7e6",
    "ref_camFog_Gate_A": "#ff6f91",
    "ref_camFog_Gate_B": "#a490c8",
    "_trackContainer": {
     "ref": "Track"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#8fb0ff"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#c9d6ff"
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
          "color": "#ffffff"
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
          "color": "#b7c6f7"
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
          "color": "#ffffff"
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
          "color": "#b7c6f7"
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
          "color": "#8fb0ff"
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
          "color": "#d8e1ff"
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
          "color": "#8fb0ff"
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
          "color": "#d8e1ff"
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
          "color": "#ffffff"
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
          "color": "#c9d6ff"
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
          "color": "#ffffff"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#8fb0ff"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#c9d6ff"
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
          "color": "#ffffff"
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
          "color": "#b7c6f7"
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
          "color": "#ffffff"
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
          "color": "#b7c6f7"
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
          "color": "#8fb0ff"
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
          "color": "#d8e1ff"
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
          "color": "#8fb0ff"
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
          "color": "#d8e1ff"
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
          "color": "#ffffff"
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
          "color": "#c9d6ff"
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
          "color": "#ffffff"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#8fb0ff"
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
          "color": "#b7c6f7"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#ffffff"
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
          "color": "#d8e1ff"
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
          "color": "#8fb0ff"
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
          "color": "#c9d6ff"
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
          "color": "#8fb0ff"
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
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
          "color": "#ffffffd0",
          "castShadow": false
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
   "position": [
    0,
    0,
    0
   ],
   "children": [
    {
     "name": "Floor0",
     "position": [
      0,
      -0.5,
      49.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         122
        ],
        "color": "#ece8f8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         8,
         1,
         122
        ]
       }
      },
      {
       "type": "Vexmoor.BattleTrack"
      }
     ]
    },
    {
     "name": "Under0",
     "position": [
      0,
      -3.5,
      49.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6.4,
         5,
         120
        ],
        "color": "#6b5fd6"
       }
      }
     ]
    },
    {
     "name": "Rail0L",
     "position": [
      -4.2,
      0.25,
      49.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         122
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail0R",
     "position": [
      4.2,
      0.25,
      49.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         122
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Stripe0_0",
     "position": [
      0,
      0.01,
      -5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_1",
     "position": [
      0,
      0.01,
      9
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_2",
     "position": [
      0,
      0.01,
      23
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_3",
     "position": [
      0,
      0.01,
      37
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_4",
     "position": [
      0,
      0.01,
      51
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_5",
     "position": [
      0,
      0.01,
      65
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_6",
     "position": [
      0,
      0.01,
      79
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe0_7",
     "position": [
      0,
      0.01,
      93
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Floor1",
     "position": [
      0,
      -0.5,
      174.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         112
        ],
        "color": "#e1dbf3"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         8,
         1,
         112
        ]
       }
      },
      {
       "type": "Vexmoor.BattleTrack"
      }
     ]
    },
    {
     "name": "Under1",
     "position": [
      0,
      -3.5,
      174.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6.4,
         5,
         110
        ],
        "color": "#6b5fd6"
       }
      }
     ]
    },
    {
     "name": "Rail1L",
     "position": [
      -4.2,
      0.25,
      174.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         112
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail1R",
     "position": [
      4.2,
      0.25,
      174.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         112
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Stripe1_0",
     "position": [
      0,
      0.01,
      125
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_1",
     "position": [
      0,
      0.01,
      139
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_2",
     "position": [
      0,
      0.01,
      153
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_3",
     "position": [
      0,
      0.01,
      167
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_4",
     "position": [
      0,
      0.01,
      181
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_5",
     "position": [
      0,
      0.01,
      195
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_6",
     "position": [
      0,
      0.01,
      209
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe1_7",
     "position": [
      0,
      0.01,
      223
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Floor2",
     "position": [
      0,
      -0.5,
      288.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         104
        ],
        "color": "#ece8f8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         8,
         1,
         104
        ]
       }
      },
      {
       "type": "Vexmoor.BattleTrack"
      }
     ]
    },
    {
     "name": "Under2",
     "position": [
      0,
      -3.5,
      288.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6.4,
         5,
         102
        ],
        "color": "#6b5fd6"
       }
      }
     ]
    },
    {
     "name": "Rail2L",
     "position": [
      -4.2,
      0.25,
      288.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         104
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail2R",
     "position": [
      4.2,
      0.25,
      288.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.5,
         104
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Stripe2_0",
     "position": [
      0,
      0.01,
      243
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_1",
     "position": [
      0,
      0.01,
      257
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_2",
     "position": [
      0,
      0.01,
      271
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_3",
     "position": [
      0,
      0.01,
      285
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_4",
     "position": [
      0,
      0.01,
      299
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_5",
     "position": [
      0,
      0.01,
      313
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Stripe2_6",
     "position": [
      0,
      0.01,
      327
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         7.6,
         0.02,
         0.6
        ],
        "color": "#d3cbef",
        "castShadow": false
       }
      }
     ]
    },
    {
     "name": "Maker_Gap0",
     "position": [
      0,
      0,
      114
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrackMaker",
       "fields": {
        "trackType": "BLANK"
       }
      },
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         0.2,
         8
        ],
        "color": "#ff00ff80"
       }
      }
     ]
    },
    {
     "name": "Maker_Gap1",
     "position": [
      0,
      0,
      233
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrackMaker",
       "fields": {
        "trackType": "BLANK"
       }
      },
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         0.2,
         6
        ],
        "color": "#ff00ff80"
       }
      }
     ]
    },
    {
     "name": "FallZone",
     "position": [
      0,
      -14,
      160
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         60,
         2,
         420
        ],
        "isTrigger": true
       }
      },
      {
       "type": "Vexmoor.BattleTrack"
      }
     ]
    },
    {
     "name": "Enemy_00",
     "position": [
      0,
      0,
      16
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_00/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_00/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_00/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_00/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_00/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 1,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_00/Model"
        },
        "model": {
         "ref": "Track/Enemy_00/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_00/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_01",
     "position": [
      -2,
      0,
      26
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_01/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_01/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_01/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_01/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_01/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 2,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_01/Model"
        },
        "model": {
         "ref": "Track/Enemy_01/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_01/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_02",
     "position": [
      2,
      0,
      26
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_02/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_02/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_02/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_02/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_02/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 2,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_02/Model"
        },
        "model": {
         "ref": "Track/Enemy_02/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_02/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_03",
     "position": [
      0,
      0,
      36
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_03/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_03/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_03/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_03/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_03/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 3,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_03/Model"
        },
        "model": {
         "ref": "Track/Enemy_03/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_03/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_04",
     "position": [
      -2.5,
      0,
      46
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_04/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_04/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_04/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_04/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_04/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 4,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_04/Model"
        },
        "model": {
         "ref": "Track/Enemy_04/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_04/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_05",
     "position": [
      2.5,
      0,
      46
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_05/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_05/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_05/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_05/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_05/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 2,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_05/Model"
        },
        "model": {
         "ref": "Track/Enemy_05/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_05/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_06",
     "position": [
      1,
      0,
      56
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_06/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_06/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_06/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_06/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_06/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_06/Model"
        },
        "model": {
         "ref": "Track/Enemy_06/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_06/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_07",
     "position": [
      2,
      0,
      74
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_07/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_07/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_07/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_07/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_07/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 3,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_07/Model"
        },
        "model": {
         "ref": "Track/Enemy_07/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_07/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_08",
     "position": [
      -2,
      0,
      82
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_08/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_08/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_08/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_08/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_08/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 6,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_08/Model"
        },
        "model": {
         "ref": "Track/Enemy_08/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_08/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_09",
     "position": [
      0,
      0,
      90
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_09/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_09/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_09/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_09/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_09/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 8,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_09/Model"
        },
        "model": {
         "ref": "Track/Enemy_09/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_09/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_10",
     "position": [
      2.5,
      0,
      100
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_10/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_10/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_10/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_10/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_10/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 4,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_10/Model"
        },
        "model": {
         "ref": "Track/Enemy_10/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_10/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_11",
     "position": [
      0,
      0,
      128
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_11/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_11/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_11/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_11/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_11/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 10,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_11/Model"
        },
        "model": {
         "ref": "Track/Enemy_11/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_11/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_12",
     "position": [
      -2.5,
      0,
      136
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_12/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_12/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_12/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_12/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_12/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 7,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_12/Model"
        },
        "model": {
         "ref": "Track/Enemy_12/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_12/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_13",
     "position": [
      2.5,
      0,
      144
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_13/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_13/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_13/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_13/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_13/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 12,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_13/Model"
        },
        "model": {
         "ref": "Track/Enemy_13/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_13/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_14",
     "position": [
      0,
      0,
      172
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_14/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_14/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_14/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_14/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_14/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 14,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_14/Model"
        },
        "model": {
         "ref": "Track/Enemy_14/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_14/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_15",
     "position": [
      -2,
      0,
      196
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_15/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_15/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_15/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_15/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_15/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 16,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_15/Model"
        },
        "model": {
         "ref": "Track/Enemy_15/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_15/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_16",
     "position": [
      2,
      0,
      204
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_16/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_16/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_16/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_16/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_16/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 9,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_16/Model"
        },
        "model": {
         "ref": "Track/Enemy_16/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_16/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_17",
     "position": [
      0,
      0,
      250
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_17/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_17/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_17/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_17/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_17/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 20,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_17/Model"
        },
        "model": {
         "ref": "Track/Enemy_17/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_17/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Enemy_18",
     "position": [
      -2,
      0,
      262
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Enemy_18/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Enemy_18/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Enemy_18/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Enemy_18/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Enemy_18/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 22,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Enemy_18/Model"
        },
        "model": {
         "ref": "Track/Enemy_18/Model"
        },
        "t_body": {
         "ref": "Track/Enemy_18/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Line_Straight",
     "position": [
      -2.5,
      0,
      60
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Line_Straight/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Line_Straight/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Line_Straight/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Line_Straight/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Line_Straight/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 1,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Line_Straight/Model"
        },
        "model": {
         "ref": "Track/Line_Straight/Model"
        },
        "t_body": {
         "ref": "Track/Line_Straight/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      },
      {
       "type": "Vexmoor.EnemyDuplicator",
       "fields": {
        "count": 5,
        "lineShape": "STRAIGHT",
        "_basicInterval": 2.5,
        "isTailBonus": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Line_Curve",
     "position": [
      0,
      0,
      150
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Line_Curve/Model"
        },
        "_planeEnemyType": "Yellow",
        "_strongFx": {
         "ref": "Track/Line_Curve/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Line_Curve/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Line_Curve/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Line_Curve/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 1,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/Line_Curve/Model"
        },
        "model": {
         "ref": "Track/Line_Curve/Model"
        },
        "t_body": {
         "ref": "Track/Line_Curve/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.1,
         0
        ],
        "size": [
         1.4,
         2.2,
         1.2
        ],
        "isTrigger": true
       }
      },
      {
       "type": "Vexmoor.EnemyDuplicator",
       "fields": {
        "count": 6,
        "lineShape": "S_RIGHT",
        "lineCurve_Amplitude": 0.8,
        "_basicInterval": 3
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Basic",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Elite_0",
     "position": [
      0,
      0,
      160
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Elite_0/Model"
        },
        "_planeEnemyType": "Elite",
        "_strongFx": {
         "ref": "Track/Elite_0/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Elite_0/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Elite_0/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Elite_0/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 15,
        "unitType": "E_ELITE",
        "animator": {
         "ref": "Track/Elite_0/Model"
        },
        "model": {
         "ref": "Track/Elite_0/Model"
        },
        "t_body": {
         "ref": "Track/Elite_0/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.4,
         0
        ],
        "size": [
         1.8,
         2.8,
         1.4
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Elite",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.4,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Elite_1",
     "position": [
      0,
      0,
      290
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Elite_1/Model"
        },
        "_planeEnemyType": "Elite",
        "_strongFx": {
         "ref": "Track/Elite_1/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Elite_1/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Elite_1/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/Elite_1/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 30,
        "unitType": "E_ELITE",
        "animator": {
         "ref": "Track/Elite_1/Model"
        },
        "model": {
         "ref": "Track/Elite_1/Model"
        },
        "t_body": {
         "ref": "Track/Elite_1/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.4,
         0
        ],
        "size": [
         1.8,
         2.8,
         1.4
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Elite",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.4,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Spike_0",
     "position": [
      1.8,
      0,
      64
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Spike_0/Model"
        },
        "_planeEnemyType": "Unknown",
        "_strongFx": {
         "ref": "Track/Spike_0/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Spike_0/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Spike_0/MinusLevelText"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 5,
        "unitType": "E_SPIKE",
        "animator": {
         "ref": "Track/Spike_0/Model"
        },
        "model": {
         "ref": "Track/Spike_0/Model"
        },
        "t_body": {
         "ref": "Track/Spike_0/Model"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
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
         3.0,
         1.0,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Spike",
       "name": "Model"
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelLabel",
       "name": "LevelLabel",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "Spike_1",
     "position": [
      -1.8,
      0,
      182
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/Spike_1/Model"
        },
        "_planeEnemyType": "Unknown",
        "_strongFx": {
         "ref": "Track/Spike_1/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/Spike_1/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/Spike_1/MinusLevelText"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 10,
        "unitType": "E_SPIKE",
        "animator": {
         "ref": "Track/Spike_1/Model"
        },
        "model": {
         "ref": "Track/Spike_1/Model"
        },
        "t_body": {
         "ref": "Track/Spike_1/Model"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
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
         3.0,
         1.0,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Spike",
       "name": "Model"
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelLabel",
       "name": "LevelLabel",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "FireBullet_0",
     "position": [
      0,
      0,
      220
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/FireBullet_0/Model"
        },
        "_planeEnemyType": "Unknown",
        "_strongFx": {
         "ref": "Track/FireBullet_0/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/FireBullet_0/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/FireBullet_0/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/FireBullet_0/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 9999,
        "unitType": "E_FIREBULLET",
        "animator": {
         "ref": "Track/FireBullet_0/Model"
        },
        "model": {
         "ref": "Track/FireBullet_0/Model"
        },
        "t_body": {
         "ref": "Track/FireBullet_0/Model"
        },
        "isAlwaysPlayerDefeatThis": true,
        "isPlayerCanAttackThis": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.0,
         0
        ],
        "size": [
         1.2,
         1.2,
         1.2
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_FireBullet",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.0,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    },
    {
     "name": "EndLine",
     "position": [
      0,
      0,
      300
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "_modelRoot": {
         "ref": "Track/EndLine/Model"
        },
        "_planeEnemyType": "Elite",
        "_strongFx": {
         "ref": "Track/EndLine/StrongFX"
        },
        "_strongFx_NoFancy": {
         "ref": "Track/EndLine/StrongFX/NoFancy"
        },
        "_minusLevelText": {
         "ref": "Track/EndLine/MinusLevelText"
        },
        "_shadow": {
         "ref": "Track/EndLine/Shadow"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "animator": {
         "ref": "Track/EndLine/Model"
        },
        "model": {
         "ref": "Track/EndLine/Model"
        },
        "t_body": {
         "ref": "Track/EndLine/Model/Body"
        },
        "isEndLevelEnemy": true
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "center": [
         0,
         1.4,
         0
        ],
        "size": [
         1.8,
         2.8,
         1.4
        ],
        "isTrigger": true
       }
      },
      {
       "type": "Vexmoor.EnemyDuplicator",
       "fields": {
        "count": 4,
        "lineShape": "STRAIGHT",
        "isEndGame": true,
        "isTailBonus": true,
        "_basicInterval": 8
       }
      }
     ],
     "children": [
      {
       "template": "Prefabs/Units/Looks/Look_Elite",
       "name": "Model"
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
           1.5,
           0.02,
           1.5
          ],
          "color": "#1b1f3b60",
          "castShadow": false
         }
        }
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/StrongFX",
       "name": "StrongFX"
      },
      {
       "template": "Prefabs/Units/AddOns/LevelBox",
       "name": "LevelBox",
       "position": [
        0,
        3.4,
        0
       ]
      },
      {
       "template": "Prefabs/Units/AddOns/MinusLevelText",
       "name": "MinusLevelText"
      }
     ]
    }
   ]
  }
 ]
}
