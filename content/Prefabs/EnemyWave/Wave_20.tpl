{
 "name": "Wave_20",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave20_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave20_Gate",
    "ref_camFog_Origin_A": "#4a1a3a",
    "ref_camFog_Origin_B": "#1a1030",
    "ref_camFog_Gate_A": "#ff3a5a",
    "ref_camFog_Gate_B": "#4a0a2a",
    "_bossEnemy": {
     "ref": "Boss"
    },
    "_bonusWaveObj": {
     "ref": "Track"
    },
    "_portalObj": {
     "ref": "Pads/Portal"
    },
    "_portalObjOut": {
     "ref": "Pads/PortalOut"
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
        -15.98,
        3.106,
        -14.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.212977646706394,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -15.98,
        11.713,
        -14.801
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        25.362,
        2.088,
        -9.21
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.175177687435587,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        25.362,
        9.675,
        -9.21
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -18.253,
        -0.965,
        28.133
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.069528236133092,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -18.253,
        3.57,
        28.133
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        22.057,
        4.924,
        19.233
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.847893925352324,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        22.057,
        15.348,
        19.233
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -23.071,
        2.686,
        62.552
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.37158827001395,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -23.071,
        10.872,
        62.552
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        22.691,
        3.795,
        54.249
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.590102180476318,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        22.691,
        13.09,
        54.249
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -16.883,
        0.654,
        94.084
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.308524748432323,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -16.883,
        6.809,
        94.084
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        16.957,
        1.098,
        95.548
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.195814922614122,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        16.957,
        7.696,
        95.548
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -24.369,
        -0.2,
        129.741
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.5999322820990525,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -24.369,
        5.1,
        129.741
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        23.932,
        2.442,
        132.046
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.883161977512845,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        23.932,
        10.383,
        132.046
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -21.47,
        0.515,
        154.186
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.029769924625976,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -21.47,
        6.53,
        154.186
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        25.78,
        0.225,
        152.316
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.449303808661478,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        25.78,
        5.949,
        152.316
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -15.976,
        3.543,
        187.468
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.08607391889602,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -15.976,
        12.586,
        187.468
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        17.007,
        1.619,
        188.726
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.237260331815605,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        17.007,
        8.737,
        188.726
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -16.221,
        -0.661,
        229.633
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.678692244062315,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -16.221,
        4.179,
        229.633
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        23.968,
        2.269,
        231.689
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.538755453957172,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        23.968,
        10.039,
        231.689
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -18.839,
        4.917,
        257.447
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.83380849540093,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -18.839,
        15.334,
        257.447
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        21.312,
        3.208,
        260.913
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.416777992122864,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        21.312,
        11.917,
        260.913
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -25.453,
        2.793,
        299.953
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.585674278825257,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -25.453,
        11.086,
        299.953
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        17.798,
        3.746,
        288.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.491431071219843,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        17.798,
        12.991,
        288.839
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -19.542,
        4.277,
        335.148
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.554716075990992,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -19.542,
        14.055,
        335.148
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        20.448,
        0.711,
        331.808
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.422331915435105,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        20.448,
        6.922,
        331.808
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -16.033,
        1.418,
        356.441
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.835910886676915,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -16.033,
        8.336,
        356.441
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        23.552,
        2.295,
        367.62
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.589394409558365,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        23.552,
        10.089,
        367.62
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -18.867,
        4.475,
        390.535
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.950807683108735,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -18.867,
        14.451,
        390.535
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        24.691,
        1.683,
        393.546
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.366580141125697,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        24.691,
        8.867,
        393.546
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -20.924,
        2.901,
        438.859
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.80245419422616,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -20.924,
        11.302,
        438.859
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        24.469,
        2.91,
        425.819
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.820426140420263,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        24.469,
        11.32,
        425.819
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -16.464,
        4.798,
        462.36
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.595653195480594,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -16.464,
        15.096,
        462.36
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        21.11,
        -0.387,
        469.866
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.225362484536694,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        21.11,
        4.725,
        469.866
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15L",
       "position": [
        -22.914,
        4.795,
        500.949
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.590305795378107,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -22.914,
        15.09,
        500.949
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15R",
       "position": [
        20.38,
        -0.896,
        492.16
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.208670080084909,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        20.38,
        3.709,
        492.16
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16L",
       "position": [
        -19.202,
        0.131,
        528.354
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.261963432763675,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -19.202,
        5.762,
        528.354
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16R",
       "position": [
        21.034,
        1.041,
        541.862
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.082096467282083,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        21.034,
        7.582,
        541.862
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17L",
       "position": [
        -25.378,
        3.092,
        568.065
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.184937806561301,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -25.378,
        11.685,
        568.065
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17R",
       "position": [
        19.142,
        2.631,
        569.309
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.262168711018894,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        19.142,
        10.762,
        569.309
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18L",
       "position": [
        -15.336,
        1.61,
        599.236
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.220867943751037,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -15.336,
        8.721,
        599.236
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18R",
       "position": [
        25.061,
        1.581,
        608.473
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.161541219201816,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        25.061,
        8.662,
        608.473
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19L",
       "position": [
        -15.53,
        1.147,
        634.912
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.294997129837224,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -15.53,
        7.795,
        634.912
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19R",
       "position": [
        25.974,
        1.691,
        634.668
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.382230120256065,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        25.974,
        8.882,
        634.668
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20L",
       "position": [
        -19.583,
        3.881,
        673.297
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.762232588231871,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -19.583,
        13.262,
        673.297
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20R",
       "position": [
        17.007,
        0.137,
        672.845
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.27318445873953,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        17.007,
        5.773,
        672.845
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21L",
       "position": [
        -15.371,
        0.353,
        705.43
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.705638316618014,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -15.371,
        6.206,
        705.43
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21R",
       "position": [
        25.029,
        0.125,
        699.099
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.250875124260624,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        25.029,
        5.751,
        699.099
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22L",
       "position": [
        -18.953,
        1.112,
        730.838
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.223148990581196,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -18.953,
        7.723,
        730.838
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22R",
       "position": [
        24.824,
        2.065,
        737.082
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.12907833047786,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        24.824,
        9.629,
        737.082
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23L",
       "position": [
        -24.64,
        1.854,
        775.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.70795686836001,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -24.64,
        9.208,
        775.9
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23R",
       "position": [
        15.291,
        -0.362,
        765.177
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.276610241353794,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        15.291,
        4.777,
        765.177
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24L",
       "position": [
        -24.664,
        2.298,
        803.668
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.595509319861534,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower24LTop",
       "position": [
        -24.664,
        10.096,
        803.668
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24R",
       "position": [
        25.109,
        2.043,
        798.554
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.085211837742062,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower24RTop",
       "position": [
        25.109,
        9.585,
        798.554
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25L",
       "position": [
        -16.477,
        4.926,
        844.175
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.851142228274348,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower25LTop",
       "position": [
        -16.477,
        15.351,
        844.175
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25R",
       "position": [
        18.092,
        -0.132,
        843.123
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.736767665296245,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower25RTop",
       "position": [
        18.092,
        5.237,
        843.123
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26L",
       "position": [
        -15.706,
        -0.894,
        878.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.212747898523203,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower26LTop",
       "position": [
        -15.706,
        3.713,
        878.271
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26R",
       "position": [
        23.402,
        0.393,
        870.506
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.786429327989904,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower26RTop",
       "position": [
        23.402,
        6.286,
        870.506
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27L",
       "position": [
        -21.296,
        -0.047,
        909.165
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.905413415599421,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower27LTop",
       "position": [
        -21.296,
        5.405,
        909.165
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27R",
       "position": [
        20.75,
        1.48,
        910.408
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.9608527027559,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower27RTop",
       "position": [
        20.75,
        8.461,
        910.408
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower28L",
       "position": [
        -19.295,
        0.668,
        937.701
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.3357700027199,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower28LTop",
       "position": [
        -19.295,
        6.836,
        937.701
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower28R",
       "position": [
        18.214,
        -0.138,
        934.638
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.724817238486206,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower28RTop",
       "position": [
        18.214,
        5.225,
        934.638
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower29L",
       "position": [
        -24.664,
        4.254,
        971.128
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.507878877603694,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower29LTop",
       "position": [
        -24.664,
        14.008,
        971.128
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower29R",
       "position": [
        23.701,
        3.264,
        978.061
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.527421605662592,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower29RTop",
       "position": [
        23.701,
        12.027,
        978.061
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower30L",
       "position": [
        -22.964,
        -0.49,
        1007.344
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.019578839743637,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower30LTop",
       "position": [
        -22.964,
        4.52,
        1007.344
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower30R",
       "position": [
        18.58,
        -0.988,
        1009.553
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.024223601658469,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower30RTop",
       "position": [
        18.58,
        3.524,
        1009.553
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower31L",
       "position": [
        -20.645,
        -0.66,
        1044.545
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.6804050723713875,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower31LTop",
       "position": [
        -20.645,
        4.18,
        1044.545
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower31R",
       "position": [
        19.269,
        3.307,
        1045.608
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.614737652801754,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower31RTop",
       "position": [
        19.269,
        12.115,
        1045.608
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower32L",
       "position": [
        -22.22,
        1.912,
        1071.031
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.824013479049304,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower32LTop",
       "position": [
        -22.22,
        9.324,
        1071.031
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower32R",
       "position": [
        16.954,
        3.022,
        1081.331
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.04344797013105,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower32RTop",
       "position": [
        16.954,
        11.543,
        1081.331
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower33L",
       "position": [
        -17.109,
        0.919,
        1115.238
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.838432803237847,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower33LTop",
       "position": [
        -17.109,
        7.338,
        1115.238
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower33R",
       "position": [
        21.779,
        2.546,
        1118.306
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.091323757359014,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower33RTop",
       "position": [
        21.779,
        10.591,
        1118.306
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower34L",
       "position": [
        -24.967,
        0.498,
        1149.05
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.996464924880186,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower34LTop",
       "position": [
        -24.967,
        6.496,
        1149.05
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower34R",
       "position": [
        17.048,
        -0.966,
        1143.434
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.067221881075234,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower34RTop",
       "position": [
        17.048,
        3.567,
        1143.434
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower35L",
       "position": [
        -18.038,
        1.874,
        1175.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.748708176742701,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower35LTop",
       "position": [
        -18.038,
        9.249,
        1175.268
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower35R",
       "position": [
        17.698,
        -0.238,
        1175.957
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.524719736018869,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower35RTop",
       "position": [
        17.698,
        5.025,
        1175.957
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower36L",
       "position": [
        -22.908,
        2.034,
        1207.515
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.067747424860379,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower36LTop",
       "position": [
        -22.908,
        9.568,
        1207.515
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower36R",
       "position": [
        23.15,
        0.923,
        1221.02
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.846426840385064,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower36RTop",
       "position": [
        23.15,
        7.346,
        1221.02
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower37L",
       "position": [
        -15.117,
        3.931,
        1243.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.861903623868658,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower37LTop",
       "position": [
        -15.117,
        13.362,
        1243.763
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower37R",
       "position": [
        17.596,
        0.027,
        1251.331
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.05382550415585,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower37RTop",
       "position": [
        17.596,
        5.554,
        1251.331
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower38L",
       "position": [
        -23.461,
        3.367,
        1288.32
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.734562025086143,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower38LTop",
       "position": [
        -23.461,
        12.235,
        1288.32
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower38R",
       "position": [
        18.91,
        1.288,
        1289.512
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.575600975825504,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower38RTop",
       "position": [
        18.91,
        8.076,
        1289.512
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower39L",
       "position": [
        -23.946,
        2.618,
        1320.359
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.236380070868616,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower39LTop",
       "position": [
        -23.946,
        10.736,
        1320.359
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower39R",
       "position": [
        23.95,
        0.456,
        1311.794
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.912208910717657,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower39RTop",
       "position": [
        23.95,
        6.412,
        1311.794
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower40L",
       "position": [
        -20.555,
        2.171,
        1352.662
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.342853023549846,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower40LTop",
       "position": [
        -20.555,
        9.843,
        1352.662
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower40R",
       "position": [
        25.546,
        -0.367,
        1343.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.26605538655314,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower40RTop",
       "position": [
        25.546,
        4.766,
        1343.095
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower41L",
       "position": [
        -19.382,
        3.071,
        1382.755
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.142090666475813,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower41LTop",
       "position": [
        -19.382,
        11.642,
        1382.755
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower41R",
       "position": [
        16.857,
        -0.296,
        1388.351
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.408707535193974,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower41RTop",
       "position": [
        16.857,
        4.909,
        1388.351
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower42L",
       "position": [
        -20.746,
        -0.755,
        1415.37
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.490407265349633,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower42LTop",
       "position": [
        -20.746,
        3.99,
        1415.37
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower42R",
       "position": [
        25.906,
        3.498,
        1411.447
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.995821328750864,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower42RTop",
       "position": [
        25.906,
        12.496,
        1411.447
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower43L",
       "position": [
        -18.635,
        -0.791,
        1456.035
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.417823389261104,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower43LTop",
       "position": [
        -18.635,
        3.918,
        1456.035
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower43R",
       "position": [
        24.033,
        -0.673,
        1444.234
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.654659105132984,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower43RTop",
       "position": [
        24.033,
        4.155,
        1444.234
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower44L",
       "position": [
        -19.444,
        0.019,
        1481.821
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.03782078363204,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower44LTop",
       "position": [
        -19.444,
        5.538,
        1481.821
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
          "color": "#e02a4a"
         }
        }
       ]
      },
      {
       "name": "Tower44R",
       "position": [
        24.164,
        2.645,
        1478.128
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.290783072151715,
           4
          ],
          "color": "#1a1a3a"
         }
        }
       ]
      },
      {
       "name": "Tower44RTop",
       "position": [
        24.164,
        10.791,
        1478.128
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
          "color": "#e02a4a"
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
        978.123,
        1.856,
        -16.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.711883023247763,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        978.123,
        9.212,
        -16.735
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1016.157,
        0.788,
        -7.58
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.576649786174432,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1016.157,
        7.077,
        -7.58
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        980.39,
        3.441,
        27.627
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.882267835746305,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        980.39,
        12.382,
        27.627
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1019.069,
        2.833,
        24.262
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.666946250371154,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1019.069,
        11.167,
        24.262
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        975.819,
        4.475,
        48.691
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.950360381811343,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        975.819,
        14.45,
        48.691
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1017.961,
        0.245,
        56.652
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.490799416910782,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1017.961,
        5.991,
        56.652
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        984.137,
        3.532,
        77.301
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.064832794183513,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        984.137,
        12.565,
        77.301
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1016.097,
        2.298,
        86.561
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.596398613933069,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1016.097,
        10.096,
        86.561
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        981.923,
        2.855,
        110.659
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.709119124064472,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        981.923,
        11.209,
        110.659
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1023.272,
        4.758,
        103.25
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.51514759067271,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1023.272,
        15.015,
        103.25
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        979.698,
        -0.88,
        139.815
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.240227184790647,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        979.698,
        3.74,
        139.815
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1016.37,
        2.15,
        132.517
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.29912269287166,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1016.37,
        9.799,
        132.517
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        983.066,
        -0.127,
        176.551
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.745555368176392,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        983.066,
        5.246,
        176.551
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1022.646,
        -0.518,
        165.572
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.964726530937435,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1022.646,
        4.465,
        165.572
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        981.589,
        -0.084,
        196.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.8311232078018564,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        981.589,
        5.331,
        196.951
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1020.08,
        -0.54,
        192.918
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.920457942525749,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1020.08,
        4.42,
        192.918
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        979.184,
        -0.257,
        229.733
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.4866988920765305,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        979.184,
        4.987,
        229.733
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1017.046,
        4.177,
        236.806
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.353648939612157,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1017.046,
        13.854,
        236.806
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        978.353,
        -0.97,
        255.118
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.059577631816758,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        978.353,
        3.56,
        255.118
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1021.501,
        0.443,
        257.84
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.88673901626451,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1021.501,
        6.387,
        257.84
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        977.02,
        0.002,
        293.145
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.003326300770325,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        977.02,
        5.503,
        293.145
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1019.284,
        2.36,
        292.765
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.72008494323542,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1019.284,
        10.22,
        292.765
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        974.019,
        2.297,
        327.867
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.593388230181827,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        974.019,
        10.093,
        327.867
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1016.663,
        -0.088,
        315.174
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.824041390013859,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1016.663,
        5.324,
        315.174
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        980.241,
        0.746,
        342.053
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.49157936128461,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        980.241,
        6.992,
        342.053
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1019.639,
        0.572,
        345.722
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.144159670309888,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1019.639,
        6.644,
        345.722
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        979.45,
        3.484,
        385.253
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.968273443151656,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        979.45,
        12.468,
        385.253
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1019.229,
        3.654,
        385.166
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.308611804605246,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1019.229,
        12.809,
        385.166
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        981.133,
        2.03,
        410.307
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.060835668820003,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        981.133,
        9.561,
        410.307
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1024.969,
        1.088,
        403.252
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.176094869952518,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1024.969,
        7.676,
        403.252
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        978.921,
        4.233,
        447.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.466031357855307,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        978.921,
        13.966,
        447.004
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1015.527,
        4.656,
        435.257
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.312750458791953,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1015.527,
        14.813,
        435.257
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        980.623,
        2.712,
        476.829
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.423514259487249,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        980.623,
        10.924,
        476.829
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1022.212,
        3.167,
        466.647
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.334669401451723,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1022.212,
        11.835,
        466.647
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        982.728,
        4.329,
        501.829
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.65772268099678,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        982.728,
        14.158,
        501.829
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1022.74,
        -0.684,
        494.818
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.631440391114488,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1022.74,
        4.131,
        494.818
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        979.296,
        2.396,
        535.187
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.792165758261458,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        979.296,
        10.292,
        535.187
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1025.386,
        4.018,
        525.691
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.035268497600175,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1025.386,
        13.535,
        525.691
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        984.955,
        3.802,
        552.663
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.604765358623954,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        984.955,
        13.105,
        552.663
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1020.877,
        1.369,
        561.896
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.738450515405413,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1020.877,
        8.238,
        561.896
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        981.793,
        -0.692,
        582.874
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.615738969933888,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        981.793,
        4.116,
        582.874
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1023.57,
        -0.758,
        585.811
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.483006367302404,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1023.57,
        3.983,
        585.811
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        983.45,
        2.919,
        626.047
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.837364645125488,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        983.45,
        11.337,
        626.047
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1019.675,
        0.882,
        624.745
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.764683316661873,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1019.675,
        7.265,
        624.745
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        979.76,
        4.169,
        654.871
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.33749564482165,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        979.76,
        13.837,
        654.871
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1024.692,
        2.585,
        649.396
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.170003319152082,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1024.692,
        10.67,
        649.396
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        978.818,
        3.615,
        683.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.230024390072163,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        978.818,
        12.73,
        683.727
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1025.549,
        3.69,
        686.352
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.380745087870547,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1025.549,
        12.881,
        686.352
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        981.508,
        0.531,
        714.502
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.061858811309373,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        981.508,
        6.562,
        714.502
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1015.382,
        -0.209,
        702.765
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.581833402778706,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1015.382,
        5.082,
        702.765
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        974.691,
        2.225,
        741.72
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.449744486351117,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        974.691,
        9.95,
        741.72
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1025.957,
        0.967,
        746.162
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.933325640858914,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1025.957,
        7.433,
        746.162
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        984.698,
        4.232,
        772.456
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.464207055698605,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        984.698,
        13.964,
        772.456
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1017.106,
        3.047,
        768.591
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.094195317496741,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1017.106,
        11.594,
        768.591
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal27L",
       "position": [
        976.433,
        0.129,
        806.689
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.258753236020716,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal27LTop",
       "position": [
        976.433,
        5.759,
        806.689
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal27R",
       "position": [
        1017.696,
        0.297,
        806.501
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.594417215757865,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal27RTop",
       "position": [
        1017.696,
        6.094,
        806.501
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal28L",
       "position": [
        977.567,
        3.979,
        822.761
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.958157055639376,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal28LTop",
       "position": [
        977.567,
        13.458,
        822.761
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal28R",
       "position": [
        1015.138,
        2.214,
        825.074
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.428638658406165,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal28RTop",
       "position": [
        1015.138,
        9.929,
        825.074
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal29L",
       "position": [
        977.54,
        2.859,
        861.238
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.718744882763822,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal29LTop",
       "position": [
        977.54,
        11.219,
        861.238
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal29R",
       "position": [
        1024.053,
        0.241,
        860.154
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.48170215225117,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal29RTop",
       "position": [
        1024.053,
        5.982,
        860.154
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal30L",
       "position": [
        976.363,
        4.064,
        883.09
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.128982879837817,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal30LTop",
       "position": [
        976.363,
        13.629,
        883.09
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal30R",
       "position": [
        1022.679,
        1.447,
        884.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.894910292126744,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal30RTop",
       "position": [
        1022.679,
        8.395,
        884.178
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal31L",
       "position": [
        982.914,
        1.183,
        927.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.365225096995712,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal31LTop",
       "position": [
        982.914,
        7.865,
        927.968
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal31R",
       "position": [
        1015.156,
        -0.542,
        926.141
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.915475401735936,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal31RTop",
       "position": [
        1015.156,
        4.415,
        926.141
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal32L",
       "position": [
        977.175,
        2.643,
        947.989
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.286690895788876,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal32LTop",
       "position": [
        977.175,
        10.787,
        947.989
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal32R",
       "position": [
        1015.345,
        -0.411,
        950.711
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.178493828059668,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal32RTop",
       "position": [
        1015.345,
        4.678,
        950.711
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal33L",
       "position": [
        974.683,
        3.74,
        983.584
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.480694803511787,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal33LTop",
       "position": [
        974.683,
        12.981,
        983.584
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal33R",
       "position": [
        1021.968,
        3.073,
        980.877
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.145126992385164,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal33RTop",
       "position": [
        1021.968,
        11.645,
        980.877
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal34L",
       "position": [
        982.341,
        -0.298,
        1010.536
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.403318822501483,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal34LTop",
       "position": [
        982.341,
        4.903,
        1010.536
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal34R",
       "position": [
        1022.104,
        3.159,
        1005.231
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.318626935004865,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal34RTop",
       "position": [
        1022.104,
        11.819,
        1005.231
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal35L",
       "position": [
        978.126,
        1.931,
        1041.866
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.861972830036894,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal35LTop",
       "position": [
        978.126,
        9.362,
        1041.866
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal35R",
       "position": [
        1022.761,
        -0.419,
        1041.831
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.1612255640920175,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal35RTop",
       "position": [
        1022.761,
        4.661,
        1041.831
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal36L",
       "position": [
        975.282,
        3.884,
        1074.719
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.76730805330149,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal36LTop",
       "position": [
        975.282,
        13.267,
        1074.719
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal36R",
       "position": [
        1020.345,
        2.984,
        1068.465
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.967700241813807,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal36RTop",
       "position": [
        1020.345,
        11.468,
        1068.465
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal37L",
       "position": [
        974.879,
        3.778,
        1106.193
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.556811584201679,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal37LTop",
       "position": [
        974.879,
        13.057,
        1106.193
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal37R",
       "position": [
        1020.619,
        -0.395,
        1102.698
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.20971824034525,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal37RTop",
       "position": [
        1020.619,
        4.71,
        1102.698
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal38L",
       "position": [
        982.242,
        3.797,
        1123.43
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.593293886995545,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal38LTop",
       "position": [
        982.242,
        13.093,
        1123.43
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal38R",
       "position": [
        1025.88,
        -0.097,
        1126.223
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.805308749477907,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal38RTop",
       "position": [
        1025.88,
        5.305,
        1126.223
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal39L",
       "position": [
        984.419,
        -0.932,
        1156.448
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.136376573908827,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal39LTop",
       "position": [
        984.419,
        3.636,
        1156.448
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal39R",
       "position": [
        1025.755,
        4.21,
        1153.625
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.419816590304784,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal39RTop",
       "position": [
        1025.755,
        13.92,
        1153.625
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal40L",
       "position": [
        982.501,
        3.564,
        1184.541
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.128768618231293,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal40LTop",
       "position": [
        982.501,
        12.629,
        1184.541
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal40R",
       "position": [
        1023.995,
        -0.041,
        1193.44
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.917406308558576,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal40RTop",
       "position": [
        1023.995,
        5.417,
        1193.44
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal41L",
       "position": [
        984.271,
        2.055,
        1219.553
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.110092773877565,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal41LTop",
       "position": [
        984.271,
        9.61,
        1219.553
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal41R",
       "position": [
        1017.337,
        4.294,
        1220.083
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.58720008231893,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal41RTop",
       "position": [
        1017.337,
        14.087,
        1220.083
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal42L",
       "position": [
        974.184,
        4.224,
        1247.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.447871009411493,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal42LTop",
       "position": [
        974.184,
        13.948,
        1247.993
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal42R",
       "position": [
        1022.457,
        4.094,
        1242.402
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.187836622790446,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal42RTop",
       "position": [
        1022.457,
        13.688,
        1242.402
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal43L",
       "position": [
        974.701,
        3.676,
        1276.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.352092988131371,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal43LTop",
       "position": [
        974.701,
        12.852,
        1276.294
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal43R",
       "position": [
        1018.84,
        -0.059,
        1285.967
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.882586764690489,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal43RTop",
       "position": [
        1018.84,
        5.383,
        1285.967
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal44L",
       "position": [
        980.847,
        4.266,
        1314.499
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.532658289209444,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal44LTop",
       "position": [
        980.847,
        14.033,
        1314.499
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal44R",
       "position": [
        1024.831,
        -0.28,
        1309.065
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.4397002205718,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal44RTop",
       "position": [
        1024.831,
        4.94,
        1309.065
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal45L",
       "position": [
        977.508,
        4.431,
        1342.153
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.862081016830057,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal45LTop",
       "position": [
        977.508,
        14.362,
        1342.153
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal45R",
       "position": [
        1021.685,
        3.622,
        1347.332
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.243342678792844,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal45RTop",
       "position": [
        1021.685,
        12.743,
        1347.332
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal46L",
       "position": [
        976.289,
        2.582,
        1371.789
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.164260216486577,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal46LTop",
       "position": [
        976.289,
        10.664,
        1371.789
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal46R",
       "position": [
        1023.489,
        0.802,
        1367.997
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.604155178963056,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal46RTop",
       "position": [
        1023.489,
        7.104,
        1367.997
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal47L",
       "position": [
        976.176,
        0.793,
        1406.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.585757522988953,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal47LTop",
       "position": [
        976.176,
        7.086,
        1406.095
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal47R",
       "position": [
        1018.935,
        3.865,
        1398.928
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.730849024809883,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal47RTop",
       "position": [
        1018.935,
        13.231,
        1398.928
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal48L",
       "position": [
        982.082,
        2.033,
        1434.846
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.066830124965676,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal48LTop",
       "position": [
        982.082,
        9.567,
        1434.846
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal48R",
       "position": [
        1024.093,
        2.138,
        1432.535
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.276329842906907,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal48RTop",
       "position": [
        1024.093,
        9.776,
        1432.535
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal49L",
       "position": [
        982.054,
        4.023,
        1456.363
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.045723005404906,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal49LTop",
       "position": [
        982.054,
        13.546,
        1456.363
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
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Crystal49R",
       "position": [
        1020.161,
        1.656,
        1464.684
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.31251781342599,
           4
          ],
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Crystal49RTop",
       "position": [
        1020.161,
        8.813,
        1464.684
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
          "color": "#8a2aff"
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
        1979.431,
        4.8,
        -11.186
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.59966957307673,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1979.431,
        15.1,
        -11.186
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2023.015,
        0.141,
        -7.708
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.28292523953866,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2023.015,
        5.783,
        -7.708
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1982.715,
        3.164,
        13.593
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.328341601090601,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1982.715,
        11.828,
        13.593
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2017.873,
        4.116,
        12.901
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.231085140190597,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2017.873,
        13.731,
        12.901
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1979.928,
        1.85,
        45.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.700133127490048,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1979.928,
        9.2,
        45.951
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2024.401,
        1.444,
        52.519
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.888731105196612,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2024.401,
        8.389,
        52.519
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1981.703,
        -0.385,
        78.359
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.229261378719475,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1981.703,
        4.729,
        78.359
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2015.943,
        4.717,
        66.539
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.434230106972016,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2015.943,
        14.934,
        66.539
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1975.651,
        4.435,
        108.171
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.86924653366708,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1975.651,
        14.369,
        108.171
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2017.303,
        4.011,
        104.224
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.022582373726486,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2017.303,
        13.523,
        104.224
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1980.419,
        4.368,
        128.532
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.735655698712122,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1980.419,
        14.236,
        128.532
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2016.802,
        1.803,
        131.681
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.605358896084736,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2016.802,
        9.105,
        131.681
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1984.785,
        2.086,
        158.936
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.171767443899942,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1984.785,
        9.672,
        158.936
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2015.069,
        -0.965,
        154.382
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.070863707313897,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2015.069,
        3.571,
        154.382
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1976.99,
        0.099,
        179.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.198453097028834,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1976.99,
        5.698,
        179.294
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2023.041,
        4.809,
        190.195
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.617569282812266,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2023.041,
        15.118,
        190.195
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1983.332,
        3.052,
        220.474
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.103906267131022,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1983.332,
        11.604,
        220.474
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2015.787,
        0.06,
        219.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.12066678170728,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2015.787,
        5.621,
        219.33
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1977.334,
        0.351,
        238.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.701938617989434,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1977.334,
        6.202,
        238.273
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2019.507,
        4.377,
        234.069
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.754100572517245,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2019.507,
        14.254,
        234.069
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1984.228,
        -0.275,
        262.971
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.450302815136546,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1984.228,
        4.95,
        262.971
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2021.583,
        4.083,
        263.686
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.165757235304696,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2021.583,
        13.666,
        263.686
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1975.503,
        1.707,
        300.314
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.413301980335579,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1975.503,
        8.913,
        300.314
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2023.738,
        -0.345,
        301.854
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.309083383099932,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2023.738,
        4.809,
        301.854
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1975.57,
        3.468,
        333.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.936504014007754,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1975.57,
        12.437,
        333.202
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2020.441,
        0.742,
        329.426
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.483417228961097,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2020.441,
        6.983,
        329.426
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1979.017,
        4.633,
        358.431
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.2665542512868,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1979.017,
        14.767,
        358.431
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2017.224,
        3.862,
        361.974
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.724202360146661,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2017.224,
        13.224,
        361.974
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1975.498,
        4.395,
        378.989
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.789528725042537,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1975.498,
        14.29,
        378.989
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2016.154,
        2.066,
        380.314
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.13210445720166,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2016.154,
        9.632,
        380.314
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1976.477,
        2.233,
        415.112
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.465971442438736,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1976.477,
        9.966,
        415.112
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2021.893,
        2.527,
        414.403
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.053359854177538,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2021.893,
        10.553,
        414.403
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1979.691,
        2.847,
        438.044
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.693679858249379,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1979.691,
        11.194,
        438.044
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2017.328,
        4.959,
        434.657
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.918542917282338,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2017.328,
        15.419,
        434.657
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1981.387,
        0.494,
        468.236
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.98819832025563,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1981.387,
        6.488,
        468.236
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2023.099,
        2.242,
        471.124
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.483173322385085,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2023.099,
        9.983,
        471.124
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1982.32,
        2.732,
        492.86
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.464500574183155,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1982.32,
        10.965,
        492.86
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2024.276,
        4.448,
        490.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.895111865425378,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2024.276,
        14.395,
        490.475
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1976.144,
        -0.517,
        514.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.965619494949877,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1976.144,
        4.466,
        514.801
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2021.072,
        1.645,
        523.667
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.289441294984373,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2021.072,
        8.789,
        523.667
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1982.945,
        -0.369,
        556.474
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.261449514831181,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1982.945,
        4.761,
        556.474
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2018.887,
        1.186,
        547.055
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.372734362682726,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2018.887,
        7.873,
        547.055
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1983.142,
        4.187,
        575.251
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.373740870916095,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1983.142,
        13.874,
        575.251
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2020.824,
        2.895,
        571.113
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.790295268580003,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2020.824,
        11.29,
        571.113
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1980.212,
        -0.352,
        612.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.2965517309306,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1980.212,
        4.797,
        612.969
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2024.162,
        3.726,
        601.803
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.451771261598756,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2024.162,
        12.952,
        601.803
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1976.192,
        4.145,
        634.332
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.29004115134665,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1976.192,
        13.79,
        634.332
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2015.769,
        0.858,
        637.019
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.71632885105347,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2015.769,
        7.216,
        637.019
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1978.327,
        3.98,
        655.975
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.960683237107846,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1978.327,
        13.461,
        655.975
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2015.685,
        0.42,
        662.71
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.840253234706964,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2015.685,
        6.34,
        662.71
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1981.826,
        -0.07,
        685.068
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.859602821330714,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1981.826,
        5.36,
        685.068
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2021.686,
        3.848,
        689.757
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.696173154748971,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2021.686,
        13.196,
        689.757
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1978.406,
        3.888,
        716.505
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.776910118888871,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1978.406,
        13.277,
        716.505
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2019.349,
        2.724,
        724.137
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.44756534136194,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2019.349,
        10.948,
        724.137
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1976.72,
        0.989,
        740.543
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.978031272396697,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1976.72,
        7.478,
        740.543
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2024.604,
        4.088,
        750.482
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.176822342429315,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2024.604,
        13.677,
        750.482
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1983.841,
        3.808,
        773.134
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.6168403589066,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1983.841,
        13.117,
        773.134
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2020.026,
        2.481,
        770.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.961477223838834,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2020.026,
        10.461,
        770.729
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire29L",
       "position": [
        1984.654,
        3.26,
        798.773
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.52014409210344,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire29LTop",
       "position": [
        1984.654,
        12.02,
        798.773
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire29R",
       "position": [
        2016.538,
        1.506,
        807.352
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.011083723181558,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire29RTop",
       "position": [
        2016.538,
        8.511,
        807.352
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire30L",
       "position": [
        1976.093,
        -0.996,
        829.502
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.007273228364699,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire30LTop",
       "position": [
        1976.093,
        3.507,
        829.502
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire30R",
       "position": [
        2016.743,
        1.085,
        826.329
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.170199160609439,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire30RTop",
       "position": [
        2016.743,
        7.67,
        826.329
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire31L",
       "position": [
        1984.975,
        0.941,
        856.053
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.882250042212343,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire31LTop",
       "position": [
        1984.975,
        7.382,
        856.053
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire31R",
       "position": [
        2024.109,
        -0.003,
        855.875
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.99453872089874,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire31RTop",
       "position": [
        2024.109,
        5.495,
        855.875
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire32L",
       "position": [
        1976.675,
        1.069,
        892.441
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.137838664448413,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire32LTop",
       "position": [
        1976.675,
        7.638,
        892.441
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire32R",
       "position": [
        2018.296,
        1.095,
        889.526
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.189287111032364,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire32RTop",
       "position": [
        2018.296,
        7.689,
        889.526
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire33L",
       "position": [
        1979.941,
        1.296,
        918.582
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.592191382433635,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire33LTop",
       "position": [
        1979.941,
        8.092,
        918.582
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire33R",
       "position": [
        2017.002,
        1.242,
        909.351
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.484056563216194,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire33RTop",
       "position": [
        2017.002,
        7.984,
        909.351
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire34L",
       "position": [
        1976.909,
        3.724,
        949.914
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.4470137884412,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire34LTop",
       "position": [
        1976.909,
        12.947,
        949.914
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire34R",
       "position": [
        2019.079,
        2.842,
        940.624
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.684120570490355,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire34RTop",
       "position": [
        2019.079,
        11.184,
        940.624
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire35L",
       "position": [
        1983.317,
        -0.778,
        977.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.444389352714535,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire35LTop",
       "position": [
        1983.317,
        3.944,
        977.969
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire35R",
       "position": [
        2021.474,
        2.804,
        972.68
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.607577263388716,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire35RTop",
       "position": [
        2021.474,
        11.108,
        972.68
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire36L",
       "position": [
        1981.945,
        2.118,
        992.146
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.236625408293797,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire36LTop",
       "position": [
        1981.945,
        9.737,
        992.146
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire36R",
       "position": [
        2022.528,
        2.662,
        1003.348
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.324861481289247,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire36RTop",
       "position": [
        2022.528,
        10.825,
        1003.348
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire37L",
       "position": [
        1978.529,
        3.465,
        1025.119
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.929896363953377,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire37LTop",
       "position": [
        1978.529,
        12.43,
        1025.119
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire37R",
       "position": [
        2024.26,
        0.129,
        1031.749
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.258363377917549,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire37RTop",
       "position": [
        2024.26,
        5.758,
        1031.749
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire38L",
       "position": [
        1983.207,
        2.803,
        1056.585
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.605877641053572,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire38LTop",
       "position": [
        1983.207,
        11.106,
        1056.585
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire38R",
       "position": [
        2024.861,
        4.945,
        1059.056
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.890570733091593,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire38RTop",
       "position": [
        2024.861,
        15.391,
        1059.056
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire39L",
       "position": [
        1983.136,
        3.639,
        1087.941
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.278839521651213,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire39LTop",
       "position": [
        1983.136,
        12.779,
        1087.941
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire39R",
       "position": [
        2016.985,
        1.47,
        1077.432
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.939515504118773,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire39RTop",
       "position": [
        2016.985,
        8.44,
        1077.432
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire40L",
       "position": [
        1981.32,
        1.646,
        1105.339
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.291308958307685,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire40LTop",
       "position": [
        1981.32,
        8.791,
        1105.339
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire40R",
       "position": [
        2018.874,
        3.65,
        1117.246
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.30085707798747,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire40RTop",
       "position": [
        2018.874,
        12.801,
        1117.246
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire41L",
       "position": [
        1982.161,
        3.523,
        1137.563
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.046136515553975,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire41LTop",
       "position": [
        1982.161,
        12.546,
        1137.563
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire41R",
       "position": [
        2022.864,
        4.554,
        1131.732
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.10849197607495,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire41RTop",
       "position": [
        2022.864,
        14.608,
        1131.732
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire42L",
       "position": [
        1974.833,
        -0.438,
        1163.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.123538870440617,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire42LTop",
       "position": [
        1974.833,
        4.624,
        1163.294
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire42R",
       "position": [
        2024.523,
        1.96,
        1171.767
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.919222441682493,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire42RTop",
       "position": [
        2024.523,
        9.419,
        1171.767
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire43L",
       "position": [
        1979.396,
        0.328,
        1201.302
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.655665996186876,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire43LTop",
       "position": [
        1979.396,
        6.156,
        1201.302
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire43R",
       "position": [
        2025.585,
        4.6,
        1190.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.20078911186148,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire43RTop",
       "position": [
        2025.585,
        14.701,
        1190.129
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire44L",
       "position": [
        1983.856,
        0.728,
        1219.091
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.456893405526836,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire44LTop",
       "position": [
        1983.856,
        6.957,
        1219.091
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire44R",
       "position": [
        2023.688,
        2.859,
        1214.525
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.718079286789727,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire44RTop",
       "position": [
        2023.688,
        11.218,
        1214.525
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire45L",
       "position": [
        1980.673,
        3.583,
        1251.656
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.165160317329573,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire45LTop",
       "position": [
        1980.673,
        12.665,
        1251.656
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire45R",
       "position": [
        2025.923,
        4.103,
        1254.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.2064815747135,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire45RTop",
       "position": [
        2025.923,
        13.706,
        1254.988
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire46L",
       "position": [
        1981.772,
        1.821,
        1271.917
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.641290454332522,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire46LTop",
       "position": [
        1981.772,
        9.141,
        1271.917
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire46R",
       "position": [
        2015.784,
        3.557,
        1272.462
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.1132081627063,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire46RTop",
       "position": [
        2015.784,
        12.613,
        1272.462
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire47L",
       "position": [
        1975.782,
        1.263,
        1308.38
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.526169319738235,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire47LTop",
       "position": [
        1975.782,
        8.026,
        1308.38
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire47R",
       "position": [
        2023.493,
        3.419,
        1298.726
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.838554764858085,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire47RTop",
       "position": [
        2023.493,
        12.339,
        1298.726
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire48L",
       "position": [
        1977.581,
        -0.992,
        1331.043
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.0169392361377785,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire48LTop",
       "position": [
        1977.581,
        3.517,
        1331.043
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire48R",
       "position": [
        2024.512,
        0.998,
        1330.901
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.996277120091694,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire48RTop",
       "position": [
        2024.512,
        7.496,
        1330.901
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire49L",
       "position": [
        1984.659,
        3.254,
        1361.466
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.507158638748145,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire49LTop",
       "position": [
        1984.659,
        12.007,
        1361.466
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire49R",
       "position": [
        2023.538,
        4.834,
        1364.104
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.667108999445183,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire49RTop",
       "position": [
        2023.538,
        15.167,
        1364.104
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire50L",
       "position": [
        1975.917,
        2.203,
        1389.246
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.405209179211964,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire50LTop",
       "position": [
        1975.917,
        9.905,
        1389.246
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire50R",
       "position": [
        2024.651,
        1.061,
        1392.012
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.121530749639492,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire50RTop",
       "position": [
        2024.651,
        7.622,
        1392.012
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire51L",
       "position": [
        1982.173,
        2.49,
        1412.413
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.97966057214277,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire51LTop",
       "position": [
        1982.173,
        10.48,
        1412.413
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire51R",
       "position": [
        2021.712,
        4.803,
        1422.211
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.60586898573459,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire51RTop",
       "position": [
        2021.712,
        15.106,
        1422.211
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire52L",
       "position": [
        1978.147,
        0.646,
        1441.171
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.291470358367869,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire52LTop",
       "position": [
        1978.147,
        6.791,
        1441.171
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire52R",
       "position": [
        2021.984,
        4.643,
        1438.45
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.286791032172456,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire52RTop",
       "position": [
        2021.984,
        14.787,
        1438.45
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire53L",
       "position": [
        1981.11,
        2.012,
        1478.736
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.024030978263648,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire53LTop",
       "position": [
        1981.11,
        9.524,
        1478.736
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
          "color": "#ff2a4a"
         }
        }
       ]
      },
      {
       "name": "Spire53R",
       "position": [
        2017.141,
        2.475,
        1472.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.950427986699856,
           4
          ],
          "color": "#8a2aff"
         }
        }
       ]
      },
      {
       "name": "Spire53RTop",
       "position": [
        2017.141,
        10.45,
        1472.735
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
          "color": "#ff2a4a"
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
     "name": "KillZone1",
     "position": [
      0.0,
      -3.0,
      283.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleTrack",
       "fields": {}
      },
      {
       "type": "Vexmoor.AI_Track_ForceKillZone",
       "fields": {}
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9.0,
         2,
         10.0
        ],
        "isTrigger": true
       }
      }
     ],
     "children": [
      {
       "name": "Lava",
       "position": [
        0.0,
        0.6,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           9.0,
           0.3,
           10.0
          ],
          "color": "#ff4a1a"
         }
        }
       ]
      }
     ]
    },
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
        "color": "#2a2a40"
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
     "name": "Floor1MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor2MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor3MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor4MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor5MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor6MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
        "color": "#2a2a40"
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
     "name": "Floor7MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkTile11",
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
        "color": "#6a2a44"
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
        "color": "#e02a4a"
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
        "color": "#e02a4a"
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
      269.0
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
         18.0
        ],
        "color": "#2a2a40"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         18.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor8WallL",
     "position": [
      -4.8,
      0.6,
      269.0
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
         18.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         18.0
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
      269.0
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
         18.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         18.0
        ]
       }
      }
     ]
    },
    {
     "name": "RideWall1",
     "position": [
      -5.2,
      3.0,
      397.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         6,
         22.0
        ],
        "color": "#8a7aff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         6,
         22.0
        ]
       }
      }
     ]
    },
    {
     "name": "WallRideExit1",
     "position": [
      0.0,
      1.0,
      408.0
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
        "size": [
         9,
         6,
         2
        ],
        "isTrigger": true
       }
      }
     ]
    },
    {
     "name": "Floor9",
     "position": [
      0.0,
      -0.5,
      308.0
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
        "color": "#2a2a40"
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
     "name": "Floor9MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor9WallL",
     "position": [
      -4.8,
      0.6,
      308.0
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
        "color": "#e02a4a"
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
      308.0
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
        "color": "#e02a4a"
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
      348.0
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
        "color": "#2a2a40"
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
     "name": "Floor10MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkTile10",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor10WallL",
     "position": [
      -4.8,
      0.6,
      348.0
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
        "color": "#e02a4a"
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
      348.0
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
        "color": "#e02a4a"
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
      378.0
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
         20.0
        ],
        "color": "#2a2a40"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         20.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor11WallL",
     "position": [
      -4.8,
      0.6,
      378.0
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
         20.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         20.0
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
      378.0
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
         20.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         20.0
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor1",
     "position": [
      1000.0,
      -0.5,
      450.0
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
        "color": "#2a2a40"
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
     "name": "BonusFloor1WallL",
     "position": [
      995.2,
      0.6,
      450.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor1WallR",
     "position": [
      1004.8,
      0.6,
      450.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor2",
     "position": [
      1000.0,
      -0.5,
      490.0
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
        "color": "#2a2a40"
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
     "name": "BonusFloor2WallL",
     "position": [
      995.2,
      0.6,
      490.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor2WallR",
     "position": [
      1004.8,
      0.6,
      490.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor3",
     "position": [
      1000.0,
      -0.5,
      530.0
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
        "color": "#2a2a40"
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
     "name": "BonusFloor3WallL",
     "position": [
      995.2,
      0.6,
      530.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor3WallR",
     "position": [
      1004.8,
      0.6,
      530.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor4",
     "position": [
      1000.0,
      -0.5,
      570.0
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
        "color": "#2a2a40"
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
     "name": "BonusFloor4WallL",
     "position": [
      995.2,
      0.6,
      570.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor4WallR",
     "position": [
      1004.8,
      0.6,
      570.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor5",
     "position": [
      1000.0,
      -0.5,
      610.0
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
        "color": "#2a2a40"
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
     "name": "BonusFloor5WallL",
     "position": [
      995.2,
      0.6,
      610.0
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
        "color": "#e02a4a"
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
     "name": "BonusFloor5WallR",
     "position": [
      1004.8,
      0.6,
      610.0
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
        "color": "#e02a4a"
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
      424.0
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
        "color": "#2a2a40"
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
     "name": "Floor12MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor12WallL",
     "position": [
      -4.8,
      0.6,
      424.0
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
        "color": "#e02a4a"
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
      424.0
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
        "color": "#e02a4a"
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
      464.0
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
        "color": "#2a2a40"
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
     "name": "Floor13MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor13WallL",
     "position": [
      -4.8,
      0.6,
      464.0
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
        "color": "#e02a4a"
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
      464.0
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
        "color": "#e02a4a"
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
      504.0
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
        "color": "#2a2a40"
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
     "name": "Floor14MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor14WallL",
     "position": [
      -4.8,
      0.6,
      504.0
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
        "color": "#e02a4a"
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
     "name": "Floor14WallR",
     "position": [
      4.8,
      0.6,
      504.0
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
        "color": "#e02a4a"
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
     "name": "Floor15",
     "position": [
      0.0,
      -0.5,
      544.0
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
        "color": "#2a2a40"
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
     "name": "Floor15MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor15WallL",
     "position": [
      -4.8,
      0.6,
      544.0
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
        "color": "#e02a4a"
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
     "name": "Floor15WallR",
     "position": [
      4.8,
      0.6,
      544.0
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
        "color": "#e02a4a"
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
     "name": "Floor16",
     "position": [
      0.0,
      -0.5,
      584.0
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
        "color": "#2a2a40"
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
     "name": "Floor16MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor16WallL",
     "position": [
      -4.8,
      0.6,
      584.0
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
        "color": "#e02a4a"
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
     "name": "Floor16WallR",
     "position": [
      4.8,
      0.6,
      584.0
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
        "color": "#e02a4a"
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
     "name": "Floor17",
     "position": [
      0.0,
      -0.5,
      624.0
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
        "color": "#2a2a40"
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
     "name": "Floor17MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor17WallL",
     "position": [
      -4.8,
      0.6,
      624.0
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
        "color": "#e02a4a"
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
     "name": "Floor17WallR",
     "position": [
      4.8,
      0.6,
      624.0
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
        "color": "#e02a4a"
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
     "name": "Floor18",
     "position": [
      0.0,
      -0.5,
      664.0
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
        "color": "#2a2a40"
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
     "name": "Floor18MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor18WallL",
     "position": [
      -4.8,
      0.6,
      664.0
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
        "color": "#e02a4a"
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
     "name": "Floor18WallR",
     "position": [
      4.8,
      0.6,
      664.0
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
        "color": "#e02a4a"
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
     "name": "Floor19",
     "position": [
      0.0,
      -0.5,
      704.0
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
        "color": "#2a2a40"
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
     "name": "Floor19MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor19WallL",
     "position": [
      -4.8,
      0.6,
      704.0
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
        "color": "#e02a4a"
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
     "name": "Floor19WallR",
     "position": [
      4.8,
      0.6,
      704.0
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
        "color": "#e02a4a"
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
     "name": "Floor20",
     "position": [
      0.0,
      -0.5,
      744.0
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
        "color": "#2a2a40"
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
     "name": "Floor20MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor20WallL",
     "position": [
      -4.8,
      0.6,
      744.0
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
        "color": "#e02a4a"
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
     "name": "Floor20WallR",
     "position": [
      4.8,
      0.6,
      744.0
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
        "color": "#e02a4a"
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
     "name": "Floor21",
     "position": [
      0.0,
      -0.5,
      784.0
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
        "color": "#2a2a40"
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
     "name": "Floor21MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor21WallL",
     "position": [
      -4.8,
      0.6,
      784.0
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
        "color": "#e02a4a"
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
     "name": "Floor21WallR",
     "position": [
      4.8,
      0.6,
      784.0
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
        "color": "#e02a4a"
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
     "name": "Floor22",
     "position": [
      0.0,
      -0.5,
      824.0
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
        "color": "#2a2a40"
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
     "name": "Floor22MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor22WallL",
     "position": [
      -4.8,
      0.6,
      824.0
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
        "color": "#e02a4a"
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
     "name": "Floor22WallR",
     "position": [
      4.8,
      0.6,
      824.0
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
        "color": "#e02a4a"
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
     "name": "Floor23",
     "position": [
      0.0,
      -0.5,
      864.0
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
        "color": "#2a2a40"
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
     "name": "Floor23MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor23WallL",
     "position": [
      -4.8,
      0.6,
      864.0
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
        "color": "#e02a4a"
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
     "name": "Floor23WallR",
     "position": [
      4.8,
      0.6,
      864.0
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
        "color": "#e02a4a"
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
     "name": "Floor24",
     "position": [
      0.0,
      -0.5,
      904.0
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
        "color": "#2a2a40"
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
     "name": "Floor24MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile4",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile5",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile6",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile7",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile8",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkTile9",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor24WallL",
     "position": [
      -4.8,
      0.6,
      904.0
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
        "color": "#e02a4a"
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
     "name": "Floor24WallR",
     "position": [
      4.8,
      0.6,
      904.0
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
        "color": "#e02a4a"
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
     "name": "Floor25",
     "position": [
      0.0,
      -0.5,
      944.0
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
        "color": "#2a2a40"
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
     "name": "Floor25MarkTile0",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile1",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile2",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile3",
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
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile4",
     "position": [
      -3.0,
      0.02,
      942.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile5",
     "position": [
      3.0,
      0.02,
      942.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile6",
     "position": [
      0.0,
      0.02,
      947.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile7",
     "position": [
      -3.0,
      0.02,
      952.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile8",
     "position": [
      3.0,
      0.02,
      952.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkTile9",
     "position": [
      0.0,
      0.02,
      957.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor25WallL",
     "position": [
      -4.8,
      0.6,
      944.0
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
        "color": "#e02a4a"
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
     "name": "Floor25WallR",
     "position": [
      4.8,
      0.6,
      944.0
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
        "color": "#e02a4a"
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
     "name": "Floor26",
     "position": [
      0.0,
      -0.5,
      984.0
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
        "color": "#2a2a40"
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
     "name": "Floor26MarkTile0",
     "position": [
      0.0,
      0.02,
      967.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile1",
     "position": [
      -3.0,
      0.02,
      972.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile2",
     "position": [
      3.0,
      0.02,
      972.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile3",
     "position": [
      0.0,
      0.02,
      977.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile4",
     "position": [
      -3.0,
      0.02,
      982.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile5",
     "position": [
      3.0,
      0.02,
      982.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile6",
     "position": [
      0.0,
      0.02,
      987.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile7",
     "position": [
      -3.0,
      0.02,
      992.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile8",
     "position": [
      3.0,
      0.02,
      992.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26MarkTile9",
     "position": [
      0.0,
      0.02,
      997.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor26WallL",
     "position": [
      -4.8,
      0.6,
      984.0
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
        "color": "#e02a4a"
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
     "name": "Floor26WallR",
     "position": [
      4.8,
      0.6,
      984.0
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
        "color": "#e02a4a"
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
     "name": "Floor27",
     "position": [
      0.0,
      -0.5,
      1024.0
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
        "color": "#2a2a40"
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
     "name": "Floor27MarkTile0",
     "position": [
      0.0,
      0.02,
      1007.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile1",
     "position": [
      -3.0,
      0.02,
      1012.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile2",
     "position": [
      3.0,
      0.02,
      1012.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile3",
     "position": [
      0.0,
      0.02,
      1017.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile4",
     "position": [
      -3.0,
      0.02,
      1022.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile5",
     "position": [
      3.0,
      0.02,
      1022.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile6",
     "position": [
      0.0,
      0.02,
      1027.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile7",
     "position": [
      -3.0,
      0.02,
      1032.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile8",
     "position": [
      3.0,
      0.02,
      1032.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27MarkTile9",
     "position": [
      0.0,
      0.02,
      1037.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor27WallL",
     "position": [
      -4.8,
      0.6,
      1024.0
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
        "color": "#e02a4a"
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
     "name": "Floor27WallR",
     "position": [
      4.8,
      0.6,
      1024.0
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
        "color": "#e02a4a"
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
     "name": "Floor28",
     "position": [
      0.0,
      -0.5,
      1064.0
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
        "color": "#2a2a40"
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
     "name": "Floor28MarkTile0",
     "position": [
      0.0,
      0.02,
      1047.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile1",
     "position": [
      -3.0,
      0.02,
      1052.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile2",
     "position": [
      3.0,
      0.02,
      1052.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile3",
     "position": [
      0.0,
      0.02,
      1057.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile4",
     "position": [
      -3.0,
      0.02,
      1062.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile5",
     "position": [
      3.0,
      0.02,
      1062.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile6",
     "position": [
      0.0,
      0.02,
      1067.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile7",
     "position": [
      -3.0,
      0.02,
      1072.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile8",
     "position": [
      3.0,
      0.02,
      1072.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28MarkTile9",
     "position": [
      0.0,
      0.02,
      1077.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor28WallL",
     "position": [
      -4.8,
      0.6,
      1064.0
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
        "color": "#e02a4a"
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
     "name": "Floor28WallR",
     "position": [
      4.8,
      0.6,
      1064.0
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
        "color": "#e02a4a"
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
     "name": "Floor29",
     "position": [
      0.0,
      -0.5,
      1104.0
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
        "color": "#2a2a40"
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
     "name": "Floor29MarkTile0",
     "position": [
      0.0,
      0.02,
      1087.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile1",
     "position": [
      -3.0,
      0.02,
      1092.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile2",
     "position": [
      3.0,
      0.02,
      1092.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile3",
     "position": [
      0.0,
      0.02,
      1097.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile4",
     "position": [
      -3.0,
      0.02,
      1102.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile5",
     "position": [
      3.0,
      0.02,
      1102.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile6",
     "position": [
      0.0,
      0.02,
      1107.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile7",
     "position": [
      -3.0,
      0.02,
      1112.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile8",
     "position": [
      3.0,
      0.02,
      1112.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29MarkTile9",
     "position": [
      0.0,
      0.02,
      1117.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor29WallL",
     "position": [
      -4.8,
      0.6,
      1104.0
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
        "color": "#e02a4a"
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
     "name": "Floor29WallR",
     "position": [
      4.8,
      0.6,
      1104.0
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
        "color": "#e02a4a"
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
     "name": "Floor30",
     "position": [
      0.0,
      -0.5,
      1144.0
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
        "color": "#2a2a40"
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
     "name": "Floor30MarkTile0",
     "position": [
      0.0,
      0.02,
      1127.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile1",
     "position": [
      -3.0,
      0.02,
      1132.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile2",
     "position": [
      3.0,
      0.02,
      1132.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile3",
     "position": [
      0.0,
      0.02,
      1137.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile4",
     "position": [
      -3.0,
      0.02,
      1142.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile5",
     "position": [
      3.0,
      0.02,
      1142.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile6",
     "position": [
      0.0,
      0.02,
      1147.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile7",
     "position": [
      -3.0,
      0.02,
      1152.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile8",
     "position": [
      3.0,
      0.02,
      1152.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30MarkTile9",
     "position": [
      0.0,
      0.02,
      1157.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor30WallL",
     "position": [
      -4.8,
      0.6,
      1144.0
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
        "color": "#e02a4a"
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
     "name": "Floor30WallR",
     "position": [
      4.8,
      0.6,
      1144.0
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
        "color": "#e02a4a"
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
     "name": "Floor31",
     "position": [
      0.0,
      -0.5,
      1184.0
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
        "color": "#2a2a40"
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
     "name": "Floor31MarkTile0",
     "position": [
      0.0,
      0.02,
      1167.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile1",
     "position": [
      -3.0,
      0.02,
      1172.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile2",
     "position": [
      3.0,
      0.02,
      1172.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile3",
     "position": [
      0.0,
      0.02,
      1177.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile4",
     "position": [
      -3.0,
      0.02,
      1182.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile5",
     "position": [
      3.0,
      0.02,
      1182.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile6",
     "position": [
      0.0,
      0.02,
      1187.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile7",
     "position": [
      -3.0,
      0.02,
      1192.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile8",
     "position": [
      3.0,
      0.02,
      1192.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31MarkTile9",
     "position": [
      0.0,
      0.02,
      1197.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor31WallL",
     "position": [
      -4.8,
      0.6,
      1184.0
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
        "color": "#e02a4a"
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
     "name": "Floor31WallR",
     "position": [
      4.8,
      0.6,
      1184.0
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
        "color": "#e02a4a"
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
     "name": "Floor32",
     "position": [
      0.0,
      -0.5,
      1224.0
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
        "color": "#2a2a40"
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
     "name": "Floor32MarkTile0",
     "position": [
      0.0,
      0.02,
      1207.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor32MarkTile1",
     "position": [
      -3.0,
      0.02,
      1212.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor32MarkTile2",
     "position": [
      3.0,
      0.02,
      1212.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor32MarkTile3",
     "position": [
      0.0,
      0.02,
      1217.5
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         2.9,
         0.04,
         4.9
        ],
        "color": "#6a2a44"
       }
      }
     ]
    },
    {
     "name": "Floor32WallL",
     "position": [
      -4.8,
      0.6,
      1224.0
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
        "color": "#e02a4a"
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
     "name": "Floor32WallR",
     "position": [
      4.8,
      0.6,
      1224.0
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
        "color": "#e02a4a"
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
     "name": "Floor33",
     "position": [
      0.0,
      -0.5,
      1264.0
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
        "color": "#2a2a40"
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
     "name": "Floor33WallL",
     "position": [
      -4.8,
      0.6,
      1264.0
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
        "color": "#e02a4a"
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
     "name": "Floor33WallR",
     "position": [
      4.8,
      0.6,
      1264.0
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
        "color": "#e02a4a"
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
     "name": "Floor34",
     "position": [
      0.0,
      -0.5,
      1304.0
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
        "color": "#2a2a40"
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
     "name": "Floor34WallL",
     "position": [
      -4.8,
      0.6,
      1304.0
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
        "color": "#e02a4a"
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
     "name": "Floor34WallR",
     "position": [
      4.8,
      0.6,
      1304.0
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
        "color": "#e02a4a"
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
     "name": "Floor35",
     "position": [
      0.0,
      -0.5,
      1344.0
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
        "color": "#2a2a40"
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
     "name": "Floor35WallL",
     "position": [
      -4.8,
      0.6,
      1344.0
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
        "color": "#e02a4a"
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
     "name": "Floor35WallR",
     "position": [
      4.8,
      0.6,
      1344.0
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
        "color": "#e02a4a"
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
     "name": "Floor36",
     "position": [
      0.0,
      -0.5,
      1376.5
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
         25.0
        ],
        "color": "#2a2a40"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         25.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor36WallL",
     "position": [
      -4.8,
      0.6,
      1376.5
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
         25.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         25.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor36WallR",
     "position": [
      4.8,
      0.6,
      1376.5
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
         25.0
        ],
        "color": "#e02a4a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         25.0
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
      704.5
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
         2309.0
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
      2.6,
      0.0,
      97.0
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
            "color": "#4fa3ff"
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
            "color": "#4fa3ff"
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
      -2.6,
      0.0,
      97.0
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
         "ref": "Enemies/E2/Model"
        },
        "model": {
         "ref": "Enemies/E2/Model"
        },
        "t_body": {
         "ref": "Enemies/E2/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
         "ref": "Enemies/E2/Model"
        },
        "model": {
         "ref": "Enemies/E2/Model"
        },
        "t_body": {
         "ref": "Enemies/E2/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
          "text": "Lv6",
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
      2.6,
      0.0,
      150.0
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
        "initialLevel": 1,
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
            "color": "#4fa3ff"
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
            "color": "#4fa3ff"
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
      -2.6,
      0.0,
      150.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 7,
        "initialLevel": 7,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 7,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
          "text": "Lv7",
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
      -2.6,
      0.0,
      176.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 999,
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E5/Model"
        },
        "model": {
         "ref": "Enemies/E5/Model"
        },
        "t_body": {
         "ref": "Enemies/E5/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "isCanGetExp": false,
        "animator": {
         "ref": "Enemies/E5/Model"
        },
        "model": {
         "ref": "Enemies/E5/Model"
        },
        "t_body": {
         "ref": "Enemies/E5/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false
       }
      },
      {
       "type": "Vexmoor.AI_Spike",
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
         1.26,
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
       "scale": 0.9,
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
            "color": "#b0b0c0"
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
            "color": "#b0b0c0"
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
          "text": "Lv999",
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
     "name": "E6",
     "position": [
      -2.6,
      0.0,
      180.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 999,
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "isCanGetExp": false,
        "animator": {
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false
       }
      },
      {
       "type": "Vexmoor.AI_Spike",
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
         1.26,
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
       "scale": 0.9,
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
            "color": "#b0b0c0"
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
            "color": "#b0b0c0"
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
          "text": "Lv999",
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
     "name": "E7",
     "position": [
      -2.6,
      0.0,
      184.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 999,
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 999,
        "unitType": "E_SPIKE",
        "isEndLevelEnemy": false,
        "isCanGetExp": false,
        "animator": {
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
        },
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isThisAttacksMeWhenMyLevelIsLow": false
       }
      },
      {
       "type": "Vexmoor.AI_Spike",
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
         1.26,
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
       "scale": 0.9,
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
            "color": "#b0b0c0"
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
            "color": "#b0b0c0"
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
          "text": "Lv999",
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
     "name": "E8",
     "position": [
      2.6,
      0.0,
      198.0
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
        "initialLevel": 2,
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
            "color": "#3fcf8e"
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
            "color": "#3fcf8e"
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
     "name": "E9",
     "position": [
      -2.6,
      0.0,
      198.0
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
         "ref": "Enemies/E9/Model"
        },
        "model": {
         "ref": "Enemies/E9/Model"
        },
        "t_body": {
         "ref": "Enemies/E9/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
         "ref": "Enemies/E9/Model"
        },
        "model": {
         "ref": "Enemies/E9/Model"
        },
        "t_body": {
         "ref": "Enemies/E9/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv9",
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
     "name": "E10",
     "position": [
      -2.6,
      0.0,
      248.0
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
        "initialLevel": 2,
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
            "color": "#3fcf8e"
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
            "color": "#3fcf8e"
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
     "name": "E11",
     "position": [
      2.6,
      0.0,
      248.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 12,
        "initialLevel": 12,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 12,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv12",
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
     "name": "E12",
     "position": [
      2.6,
      0.0,
      306.0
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
        "initialLevel": 3,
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
            "color": "#ffb03a"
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
            "color": "#ffb03a"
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
          "text": "Lv3",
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
     "name": "E13",
     "position": [
      -2.6,
      0.0,
      306.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 15,
        "initialLevel": 15,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 15,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv15",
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
     "name": "E14",
     "position": [
      2.6,
      0.0,
      359.0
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
        "initialLevel": 3,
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
            "color": "#ffb03a"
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
            "color": "#ffb03a"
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
          "text": "Lv3",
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
     "name": "E15",
     "position": [
      -2.6,
      0.0,
      359.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 20,
        "initialLevel": 20,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 20,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv20",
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
     "name": "E16",
     "position": [
      -2.6,
      0.0,
      424.0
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
        "initialLevel": 4,
        "unitType": "E_BASIC",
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
            "color": "#ff6a9a"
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
            "color": "#ff6a9a"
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
          "text": "Lv4",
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
     "name": "E17",
     "position": [
      2.6,
      0.0,
      424.0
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
         "ref": "Enemies/E17/Model"
        },
        "model": {
         "ref": "Enemies/E17/Model"
        },
        "t_body": {
         "ref": "Enemies/E17/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
         "ref": "Enemies/E17/Model"
        },
        "model": {
         "ref": "Enemies/E17/Model"
        },
        "t_body": {
         "ref": "Enemies/E17/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv25",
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
     "name": "E18",
     "position": [
      2.5,
      0.0,
      438.0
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
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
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
            "color": "#6a7aff"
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
            "color": "#6a7aff"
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
     "name": "E19",
     "position": [
      2.6,
      0.0,
      507.0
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
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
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
            "color": "#6a7aff"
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
            "color": "#6a7aff"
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
     "name": "E20",
     "position": [
      -2.6,
      0.0,
      507.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 31,
        "initialLevel": 31,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E20/Model"
        },
        "model": {
         "ref": "Enemies/E20/Model"
        },
        "t_body": {
         "ref": "Enemies/E20/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 31,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E20/Model"
        },
        "model": {
         "ref": "Enemies/E20/Model"
        },
        "t_body": {
         "ref": "Enemies/E20/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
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
          "text": "Lv31",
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
     "name": "E21",
     "position": [
      1.406,
      0.0,
      557.0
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
         "ref": "Enemies/E21/Model"
        },
        "model": {
         "ref": "Enemies/E21/Model"
        },
        "t_body": {
         "ref": "Enemies/E21/Model/Body"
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
         "ref": "Enemies/E21/Model"
        },
        "model": {
         "ref": "Enemies/E21/Model"
        },
        "t_body": {
         "ref": "Enemies/E21/Model/Body"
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
            "color": "#6a7aff"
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
            "color": "#6a7aff"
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
           "ref": "Enemies/E21/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E21/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E21/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E21/Level"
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
     "name": "E22",
     "position": [
      -2.6,
      0.0,
      575.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 7,
        "initialLevel": 7,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E22/Model"
        },
        "model": {
         "ref": "Enemies/E22/Model"
        },
        "t_body": {
         "ref": "Enemies/E22/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 7,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E22/Model"
        },
        "model": {
         "ref": "Enemies/E22/Model"
        },
        "t_body": {
         "ref": "Enemies/E22/Model/Body"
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
            "color": "#c06aff"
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
            "color": "#c06aff"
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
           "ref": "Enemies/E22/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E22/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E22/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E22/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv7",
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
     "name": "E23",
     "position": [
      2.6,
      0.0,
      575.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 47,
        "initialLevel": 47,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E23/Model"
        },
        "model": {
         "ref": "Enemies/E23/Model"
        },
        "t_body": {
         "ref": "Enemies/E23/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 47,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E23/Model"
        },
        "model": {
         "ref": "Enemies/E23/Model"
        },
        "t_body": {
         "ref": "Enemies/E23/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E23/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E23/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E23/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E23/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv47",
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
     "name": "E24",
     "position": [
      2.6,
      0.0,
      628.0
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
         "ref": "Enemies/E24/Model"
        },
        "model": {
         "ref": "Enemies/E24/Model"
        },
        "t_body": {
         "ref": "Enemies/E24/Model/Body"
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
         "ref": "Enemies/E24/Model"
        },
        "model": {
         "ref": "Enemies/E24/Model"
        },
        "t_body": {
         "ref": "Enemies/E24/Model/Body"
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E24/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E24/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E24/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E24/Level"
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
     "name": "E25",
     "position": [
      -2.6,
      0.0,
      628.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 58,
        "initialLevel": 58,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E25/Model"
        },
        "model": {
         "ref": "Enemies/E25/Model"
        },
        "t_body": {
         "ref": "Enemies/E25/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 58,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E25/Model"
        },
        "model": {
         "ref": "Enemies/E25/Model"
        },
        "t_body": {
         "ref": "Enemies/E25/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E25/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E25/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E25/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E25/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv58",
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
     "name": "E26",
     "position": [
      2.6,
      0.0,
      695.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 10,
        "initialLevel": 10,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E26/Model"
        },
        "model": {
         "ref": "Enemies/E26/Model"
        },
        "t_body": {
         "ref": "Enemies/E26/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 10,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E26/Model"
        },
        "model": {
         "ref": "Enemies/E26/Model"
        },
        "t_body": {
         "ref": "Enemies/E26/Model/Body"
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
            "color": "#3fcf8e"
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
            "color": "#3fcf8e"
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
           "ref": "Enemies/E26/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E26/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E26/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E26/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv10",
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
     "name": "E27",
     "position": [
      -2.6,
      0.0,
      695.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 71,
        "initialLevel": 71,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E27/Model"
        },
        "model": {
         "ref": "Enemies/E27/Model"
        },
        "t_body": {
         "ref": "Enemies/E27/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 71,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E27/Model"
        },
        "model": {
         "ref": "Enemies/E27/Model"
        },
        "t_body": {
         "ref": "Enemies/E27/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E27/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E27/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E27/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E27/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv71",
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
     "name": "E28",
     "position": [
      -2.6,
      0.0,
      748.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 12,
        "initialLevel": 12,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E28/Model"
        },
        "model": {
         "ref": "Enemies/E28/Model"
        },
        "t_body": {
         "ref": "Enemies/E28/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 12,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E28/Model"
        },
        "model": {
         "ref": "Enemies/E28/Model"
        },
        "t_body": {
         "ref": "Enemies/E28/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.AI_Elite",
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
         1.82,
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
       "scale": 1.3,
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
        0.0,
        4.03,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E28/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E28/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E28/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E28/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv12",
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
     "name": "E29",
     "position": [
      2.6,
      0.0,
      748.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 12,
        "initialLevel": 12,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E29/Model"
        },
        "model": {
         "ref": "Enemies/E29/Model"
        },
        "t_body": {
         "ref": "Enemies/E29/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 12,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E29/Model"
        },
        "model": {
         "ref": "Enemies/E29/Model"
        },
        "t_body": {
         "ref": "Enemies/E29/Model/Body"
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
            "color": "#ff6a9a"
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
            "color": "#ff6a9a"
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
           "ref": "Enemies/E29/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E29/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E29/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E29/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv12",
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
     "name": "E30",
     "position": [
      2.6,
      0.0,
      774.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 15,
        "initialLevel": 15,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E30/Model"
        },
        "model": {
         "ref": "Enemies/E30/Model"
        },
        "t_body": {
         "ref": "Enemies/E30/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 15,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E30/Model"
        },
        "model": {
         "ref": "Enemies/E30/Model"
        },
        "t_body": {
         "ref": "Enemies/E30/Model/Body"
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
            "color": "#c06aff"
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
            "color": "#c06aff"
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
           "ref": "Enemies/E30/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E30/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E30/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E30/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv15",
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
     "name": "E31",
     "position": [
      -2.6,
      0.0,
      774.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 106,
        "initialLevel": 106,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E31/Model"
        },
        "model": {
         "ref": "Enemies/E31/Model"
        },
        "t_body": {
         "ref": "Enemies/E31/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 106,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E31/Model"
        },
        "model": {
         "ref": "Enemies/E31/Model"
        },
        "t_body": {
         "ref": "Enemies/E31/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E31/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E31/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E31/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E31/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv106",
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
     "name": "E32",
     "position": [
      -2.6,
      0.0,
      810.0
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
         "ref": "Enemies/E32/Model"
        },
        "model": {
         "ref": "Enemies/E32/Model"
        },
        "t_body": {
         "ref": "Enemies/E32/Model/Body"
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
         "ref": "Enemies/E32/Model"
        },
        "model": {
         "ref": "Enemies/E32/Model"
        },
        "t_body": {
         "ref": "Enemies/E32/Model/Body"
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
            "color": "#3fcf8e"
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
            "color": "#3fcf8e"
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
           "ref": "Enemies/E32/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E32/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E32/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E32/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv18",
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
     "name": "E33",
     "position": [
      2.6,
      0.0,
      810.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 130,
        "initialLevel": 130,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E33/Model"
        },
        "model": {
         "ref": "Enemies/E33/Model"
        },
        "t_body": {
         "ref": "Enemies/E33/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 130,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E33/Model"
        },
        "model": {
         "ref": "Enemies/E33/Model"
        },
        "t_body": {
         "ref": "Enemies/E33/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E33/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E33/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E33/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E33/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv130",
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
     "name": "E34",
     "position": [
      -2.6,
      0.0,
      836.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 22,
        "initialLevel": 22,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E34/Model"
        },
        "model": {
         "ref": "Enemies/E34/Model"
        },
        "t_body": {
         "ref": "Enemies/E34/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 22,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E34/Model"
        },
        "model": {
         "ref": "Enemies/E34/Model"
        },
        "t_body": {
         "ref": "Enemies/E34/Model/Body"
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
            "color": "#2ac0c0"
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
            "color": "#2ac0c0"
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
           "ref": "Enemies/E34/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E34/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E34/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E34/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv22",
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
     "name": "E35",
     "position": [
      2.6,
      0.0,
      836.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 159,
        "initialLevel": 159,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E35/Model"
        },
        "model": {
         "ref": "Enemies/E35/Model"
        },
        "t_body": {
         "ref": "Enemies/E35/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 159,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E35/Model"
        },
        "model": {
         "ref": "Enemies/E35/Model"
        },
        "t_body": {
         "ref": "Enemies/E35/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E35/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E35/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E35/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E35/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv159",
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
     "name": "E36",
     "position": [
      2.6,
      0.0,
      872.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 27,
        "initialLevel": 27,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E36/Model"
        },
        "model": {
         "ref": "Enemies/E36/Model"
        },
        "t_body": {
         "ref": "Enemies/E36/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 27,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E36/Model"
        },
        "model": {
         "ref": "Enemies/E36/Model"
        },
        "t_body": {
         "ref": "Enemies/E36/Model/Body"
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
            "color": "#ffb03a"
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
            "color": "#ffb03a"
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
           "ref": "Enemies/E36/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E36/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E36/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E36/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv27",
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
     "name": "E37",
     "position": [
      -2.6,
      0.0,
      872.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 194,
        "initialLevel": 194,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E37/Model"
        },
        "model": {
         "ref": "Enemies/E37/Model"
        },
        "t_body": {
         "ref": "Enemies/E37/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 194,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E37/Model"
        },
        "model": {
         "ref": "Enemies/E37/Model"
        },
        "t_body": {
         "ref": "Enemies/E37/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E37/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E37/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E37/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E37/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv194",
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
     "name": "Fire1",
     "position": [
      -2.6,
      0.0,
      938.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_FIREBULLET",
        "isPlayerCanAttackThis": true,
        "isAlwaysPlayerDefeatThis": false,
        "moveSpeed": 8.0,
        "isCanGetExp": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isThisAttacksMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.AI_FireBullet",
       "fields": {
        "strongIcon": {
         "ref": "Enemies/Fire1/Strong"
        },
        "lvText": {
         "ref": "Enemies/Fire1/Lv"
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
       "name": "Model",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           1.1,
           1.1,
           1.1
          ],
          "color": "#ff7a1a"
         }
        }
       ]
      },
      {
       "name": "Strong",
       "position": [
        0.0,
        2.4,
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
      },
      {
       "name": "Lv",
       "position": [
        0.0,
        2.4,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv",
          "fontSize": 26,
          "color": "#ffffff",
          "background": "#ff7a1a"
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Fire2",
     "position": [
      0.0,
      0.0,
      968.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 1,
        "initialLevel": 1,
        "unitType": "E_FIREBULLET",
        "isPlayerCanAttackThis": false,
        "isAlwaysPlayerDefeatThis": true,
        "moveSpeed": 8.0,
        "isCanGetExp": false,
        "isThisPushesMeWhenMyLevelIsLow": false,
        "isThisAttacksMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.AI_FireBullet",
       "fields": {
        "strongIcon": {
         "ref": "Enemies/Fire2/Strong"
        },
        "lvText": {
         "ref": "Enemies/Fire2/Lv"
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
       "name": "Model",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           1.1,
           1.1,
           1.1
          ],
          "color": "#ff7a1a"
         }
        }
       ]
      },
      {
       "name": "Strong",
       "position": [
        0.0,
        2.4,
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
      },
      {
       "name": "Lv",
       "position": [
        0.0,
        2.4,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv",
          "fontSize": 26,
          "color": "#ffffff",
          "background": "#ff7a1a"
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "E38",
     "position": [
      -1.218,
      0.0,
      898.0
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
         "ref": "Enemies/E38/Model"
        },
        "model": {
         "ref": "Enemies/E38/Model"
        },
        "t_body": {
         "ref": "Enemies/E38/Model/Body"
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
         "ref": "Enemies/E38/Model"
        },
        "model": {
         "ref": "Enemies/E38/Model"
        },
        "t_body": {
         "ref": "Enemies/E38/Model/Body"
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
            "color": "#2ac0c0"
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
            "color": "#2ac0c0"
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
           "ref": "Enemies/E38/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E38/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E38/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E38/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv30",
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
     "name": "E39",
     "position": [
      -2.6,
      0.0,
      926.0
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
         "ref": "Enemies/E39/Model"
        },
        "model": {
         "ref": "Enemies/E39/Model"
        },
        "t_body": {
         "ref": "Enemies/E39/Model/Body"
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
         "ref": "Enemies/E39/Model"
        },
        "model": {
         "ref": "Enemies/E39/Model"
        },
        "t_body": {
         "ref": "Enemies/E39/Model/Body"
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E39/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E39/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E39/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E39/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv40",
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
     "name": "E40",
     "position": [
      2.6,
      0.0,
      926.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 286,
        "initialLevel": 286,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E40/Model"
        },
        "model": {
         "ref": "Enemies/E40/Model"
        },
        "t_body": {
         "ref": "Enemies/E40/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 286,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E40/Model"
        },
        "model": {
         "ref": "Enemies/E40/Model"
        },
        "t_body": {
         "ref": "Enemies/E40/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E40/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E40/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E40/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E40/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv286",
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
     "name": "E41",
     "position": [
      2.6,
      0.0,
      979.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 49,
        "initialLevel": 49,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E41/Model"
        },
        "model": {
         "ref": "Enemies/E41/Model"
        },
        "t_body": {
         "ref": "Enemies/E41/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 49,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E41/Model"
        },
        "model": {
         "ref": "Enemies/E41/Model"
        },
        "t_body": {
         "ref": "Enemies/E41/Model/Body"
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
            "color": "#4fa3ff"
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
            "color": "#4fa3ff"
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
           "ref": "Enemies/E41/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E41/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E41/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E41/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv49",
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
     "name": "E42",
     "position": [
      -2.6,
      0.0,
      979.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 350,
        "initialLevel": 350,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E42/Model"
        },
        "model": {
         "ref": "Enemies/E42/Model"
        },
        "t_body": {
         "ref": "Enemies/E42/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 350,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E42/Model"
        },
        "model": {
         "ref": "Enemies/E42/Model"
        },
        "t_body": {
         "ref": "Enemies/E42/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E42/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E42/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E42/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E42/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv350",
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
     "name": "Mover1",
     "position": [
      0.0,
      0.0,
      1005.0
     ],
     "components": [
      {
       "type": "Vexmoor.E_MovingObjectLine",
       "fields": {
        "movingEnemyObject": {
         "ref": "Enemies/Mover1/Block"
        },
        "greyLine": {
         "ref": "Enemies/Mover1/Line"
        },
        "objectLength": 1.4,
        "moveRange": 5.0,
        "cycleTime": 1.6,
        "startPosRate": 0.5,
        "moveStartDir": "RIGHT"
       }
      }
     ],
     "children": [
      {
       "name": "Line",
       "position": [
        0.0,
        0.05,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           1,
           0.1,
           0.3
          ],
          "color": "#9a9a9a"
         }
        }
       ]
      },
      {
       "name": "Block",
       "position": [
        0,
        0,
        0
       ],
       "layer": "Enemy",
       "components": [
        {
         "type": "Vexmoor.Enemy",
         "fields": {
          "level": 535,
          "initialLevel": 535,
          "unitType": "E_BASIC",
          "isEndLevelEnemy": false,
          "animator": {
           "ref": "Enemies/Mover1/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover1/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover1/Block/Model/Body"
          },
          "isThisAttacksMeWhenMyLevelIsLow": false,
          "isThisPushesMeWhenMyLevelIsLow": true
         }
        },
        {
         "type": "Vexmoor.EnemyInitializer",
         "fields": {
          "initialLevel": 535,
          "unitType": "E_BASIC",
          "isEndLevelEnemy": false,
          "isCanGetExp": true,
          "animator": {
           "ref": "Enemies/Mover1/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover1/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover1/Block/Model/Body"
          },
          "isThisAttacksMeWhenMyLevelIsLow": false,
          "isThisPushesMeWhenMyLevelIsLow": true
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
          0.0,
          3.1,
          0.0
         ],
         "components": [
          {
           "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
           "fields": {
            "levelText": {
             "ref": "Enemies/Mover1/Block/Level"
            },
            "levelBackImg": {
             "ref": "Enemies/Mover1/Block/Level"
            },
            "icon_Strong": {
             "ref": "Enemies/Mover1/Block/Level/Strong"
            }
           }
          },
          {
           "type": "Vexmoor.EnemyAddOn_ShowLevel",
           "fields": {
            "levelText": {
             "ref": "Enemies/Mover1/Block/Level"
            }
           }
          },
          {
           "type": "Vexmoor.Platform.WorldLabel",
           "fields": {
            "text": "Lv535",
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
     "name": "E43",
     "position": [
      -1.531,
      0.0,
      1019.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 54,
        "initialLevel": 54,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E43/Model"
        },
        "model": {
         "ref": "Enemies/E43/Model"
        },
        "t_body": {
         "ref": "Enemies/E43/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 54,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E43/Model"
        },
        "model": {
         "ref": "Enemies/E43/Model"
        },
        "t_body": {
         "ref": "Enemies/E43/Model/Body"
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
            "color": "#2ac0c0"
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
            "color": "#2ac0c0"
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
           "ref": "Enemies/E43/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E43/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E43/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E43/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv54",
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
     "name": "E44",
     "position": [
      -2.6,
      0.0,
      1037.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 71,
        "initialLevel": 71,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E44/Model"
        },
        "model": {
         "ref": "Enemies/E44/Model"
        },
        "t_body": {
         "ref": "Enemies/E44/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 71,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E44/Model"
        },
        "model": {
         "ref": "Enemies/E44/Model"
        },
        "t_body": {
         "ref": "Enemies/E44/Model/Body"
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
            "color": "#c06aff"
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
            "color": "#c06aff"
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
           "ref": "Enemies/E44/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E44/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E44/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E44/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv71",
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
     "name": "E45",
     "position": [
      2.6,
      0.0,
      1037.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 514,
        "initialLevel": 514,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E45/Model"
        },
        "model": {
         "ref": "Enemies/E45/Model"
        },
        "t_body": {
         "ref": "Enemies/E45/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 514,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E45/Model"
        },
        "model": {
         "ref": "Enemies/E45/Model"
        },
        "t_body": {
         "ref": "Enemies/E45/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E45/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E45/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E45/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E45/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv514",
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
     "name": "E46",
     "position": [
      -2.6,
      0.0,
      1090.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 87,
        "initialLevel": 87,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E46/Model"
        },
        "model": {
         "ref": "Enemies/E46/Model"
        },
        "t_body": {
         "ref": "Enemies/E46/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 87,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E46/Model"
        },
        "model": {
         "ref": "Enemies/E46/Model"
        },
        "t_body": {
         "ref": "Enemies/E46/Model/Body"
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
            "color": "#c06aff"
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
            "color": "#c06aff"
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
           "ref": "Enemies/E46/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E46/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E46/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E46/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv87",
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
     "name": "E47",
     "position": [
      2.6,
      0.0,
      1090.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 628,
        "initialLevel": 628,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E47/Model"
        },
        "model": {
         "ref": "Enemies/E47/Model"
        },
        "t_body": {
         "ref": "Enemies/E47/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 628,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E47/Model"
        },
        "model": {
         "ref": "Enemies/E47/Model"
        },
        "t_body": {
         "ref": "Enemies/E47/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E47/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E47/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E47/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E47/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv628",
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
     "name": "E48",
     "position": [
      2.6,
      0.0,
      1156.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 106,
        "initialLevel": 106,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E48/Model"
        },
        "model": {
         "ref": "Enemies/E48/Model"
        },
        "t_body": {
         "ref": "Enemies/E48/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 106,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E48/Model"
        },
        "model": {
         "ref": "Enemies/E48/Model"
        },
        "t_body": {
         "ref": "Enemies/E48/Model/Body"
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
            "color": "#3fcf8e"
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
            "color": "#3fcf8e"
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
           "ref": "Enemies/E48/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E48/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E48/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E48/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv106",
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
     "name": "E49",
     "position": [
      -2.6,
      0.0,
      1156.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 767,
        "initialLevel": 767,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E49/Model"
        },
        "model": {
         "ref": "Enemies/E49/Model"
        },
        "t_body": {
         "ref": "Enemies/E49/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 767,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/E49/Model"
        },
        "model": {
         "ref": "Enemies/E49/Model"
        },
        "t_body": {
         "ref": "Enemies/E49/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
        0.0,
        3.1,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/E49/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/E49/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/E49/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/E49/Level"
          }
         }
        },
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv767",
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
     "name": "EndLine",
     "position": [
      0.0,
      0.0,
      1237.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 5,
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "animator": {
         "ref": "Enemies/EndLine/Model"
        },
        "model": {
         "ref": "Enemies/EndLine/Model"
        },
        "t_body": {
         "ref": "Enemies/EndLine/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 5,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": true,
        "isCanGetExp": true,
        "animator": {
         "ref": "Enemies/EndLine/Model"
        },
        "model": {
         "ref": "Enemies/EndLine/Model"
        },
        "t_body": {
         "ref": "Enemies/EndLine/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyDuplicator",
       "fields": {
        "count": 12,
        "isEndGame": true,
        "lineShape": "STRAIGHT",
        "_basicInterval": 7.0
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
         1.54,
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
       "scale": 1.1,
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
        0.0,
        3.41,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
         "fields": {
          "levelText": {
           "ref": "Enemies/EndLine/Level"
          },
          "levelBackImg": {
           "ref": "Enemies/EndLine/Level"
          },
          "icon_Strong": {
           "ref": "Enemies/EndLine/Level/Strong"
          }
         }
        },
        {
         "type": "Vexmoor.EnemyAddOn_ShowLevel",
         "fields": {
          "levelText": {
           "ref": "Enemies/EndLine/Level"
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
    }
   ]
  },
  {
   "name": "Pads",
   "children": [
    {
     "name": "DashPad1",
     "position": [
      0.0,
      0.0,
      57.0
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
         9,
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
     "name": "JumpPad1",
     "position": [
      0.0,
      0.0,
      274.0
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
         "ref": "Pads/JumpPad1"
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
         9.0,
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
           9.0,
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
     "name": "WallRidePad1",
     "position": [
      0.0,
      0.0,
      385.0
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
        "_jumpDir": "LEFT",
        "_skillIconAnimObj": {
         "ref": "Pads/WallRidePad1/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/WallRidePad1/Acquire"
        },
        "hostUnit": {
         "ref": "Pads/WallRidePad1"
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
           3
          ],
          "color": "#8a7aff"
         }
        }
       ]
      },
      {
       "name": "Icon",
       "position": [
        0.0,
        2.2,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.9,
           0.9,
           0.9
          ],
          "color": "#8a7aff"
         }
        },
        {
         "type": "Vexmoor.RotateOverTime",
         "fields": {
          "rotationDirection": [
           0,
           120,
           0
          ]
         }
        }
       ]
      },
      {
       "name": "Acquire",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 14,
          "lifetime": 0.4,
          "speed": 6,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 3,
          "size": 0.2,
          "colors": [
           "#8a7aff",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "Portal",
     "position": [
      2.5,
      0.0,
      450.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 10,
        "initialLevel": 10,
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
           3,
           0.25,
           1
          ],
          "color": "#ff3fb4"
         }
        }
       ]
      },
      {
       "name": "Ring",
       "position": [
        0.0,
        2.0,
        0.0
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
          "color": "#ff3fb4aa"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0.0,
        4.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv10",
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
      1000.0,
      0.0,
      610.0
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
           8,
           0.25,
           1
          ],
          "color": "#3fa7ff"
         }
        }
       ]
      },
      {
       "name": "Ring",
       "position": [
        0.0,
        2.0,
        0.0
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
     "name": "IlsumPad1",
     "position": [
      0.0,
      0.0,
      533.0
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
        "_skillIconAnimObj": {
         "ref": "Pads/IlsumPad1/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/IlsumPad1/Acquire"
        },
        "hostUnit": {
         "ref": "Pads/IlsumPad1"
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
           3
          ],
          "color": "#5affd0"
         }
        }
       ]
      },
      {
       "name": "Icon",
       "position": [
        0.0,
        2.2,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.9,
           0.9,
           0.9
          ],
          "color": "#5affd0"
         }
        },
        {
         "type": "Vexmoor.RotateOverTime",
         "fields": {
          "rotationDirection": [
           0,
           120,
           0
          ]
         }
        }
       ]
      },
      {
       "name": "Acquire",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 14,
          "lifetime": 0.4,
          "speed": 6,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 3,
          "size": 0.2,
          "colors": [
           "#5affd0",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "AxePad1",
     "position": [
      0.0,
      0.0,
      800.0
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
       "fields": {
        "_skillIconAnimObj": {
         "ref": "Pads/AxePad1/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/AxePad1/Acquire"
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
           3
          ],
          "color": "#ff5a5a"
         }
        }
       ]
      },
      {
       "name": "Icon",
       "position": [
        0.0,
        2.2,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.9,
           0.9,
           0.9
          ],
          "color": "#ff5a5a"
         }
        },
        {
         "type": "Vexmoor.RotateOverTime",
         "fields": {
          "rotationDirection": [
           0,
           120,
           0
          ]
         }
        }
       ]
      },
      {
       "name": "Acquire",
       "position": [
        0.0,
        1.0,
        0.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ParticleBurst",
         "fields": {
          "count": 14,
          "lifetime": 0.4,
          "speed": 6,
          "direction": [
           0,
           1,
           0
          ],
          "spreadDegrees": 180,
          "gravity": 3,
          "size": 0.2,
          "colors": [
           "#ff5a5a",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "name": "DashPad2",
     "position": [
      0.0,
      0.0,
      1116.0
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
         9,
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
     "name": "FinishLine",
     "position": [
      0.0,
      0.0,
      1223.0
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
          "color": "#ffffff"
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
    },
    {
     "name": "FinishJumpPad",
     "position": [
      0.0,
      0.0,
      1231.0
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
       "type": "Vexmoor.AI_JumpPad_FinishLine",
       "fields": {
        "hostUnit": {
         "ref": "Pads/FinishJumpPad"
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
         2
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
           2
          ],
          "color": "#3fe0d0"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "FinalAttack",
     "position": [
      0.0,
      0.0,
      1329.0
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
      0.0,
      0.0,
      1339.0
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
          "color": "#ff8a3d"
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
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine1",
     "position": [
      0.0,
      0,
      30.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_8",
     "name": "CoinLine2",
     "position": [
      0.0,
      0,
      63.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine3",
     "position": [
      0.0,
      0,
      123.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4",
     "name": "CoinLine4",
     "position": [
      2.0,
      0,
      176.0
     ]
    },
    {
     "name": "Trial1",
     "position": [
      0.0,
      0.0,
      224.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Trial1/Model"
        },
        "eatFx": {
         "ref": "Items/Trial1/Eat"
        }
       }
      },
      {
       "type": "Vexmoor.ItemAI_SkinTrial",
       "fields": {
        "_skinRoot": {
         "ref": "Items/Trial1/SkinRoot"
        },
        "_weaponRoot": {
         "ref": "Items/Trial1/WeaponRoot"
        },
        "_skinStayFx": {
         "ref": "Items/Trial1/SkinStay"
        },
        "_weaponStayFx": {
         "ref": "Items/Trial1/WeaponStay"
        },
        "_skinEatFx": {
         "ref": "Items/Trial1/SkinEat"
        },
        "_weaponEatFx": {
         "ref": "Items/Trial1/WeaponEat"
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
    },
    {
     "name": "GoldenKey1",
     "position": [
      -2.0,
      0.0,
      238.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/GoldenKey1/Model"
        },
        "eatFx": {
         "ref": "Items/GoldenKey1/Eat"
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
           "#ffd700",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine5",
     "position": [
      -2.0,
      0,
      332.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_5",
     "name": "CoinLine6",
     "position": [
      -2.5,
      0,
      390.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine7",
     "position": [
      997.5,
      0,
      458.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine8",
     "position": [
      1000.0,
      0,
      458.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine9",
     "position": [
      1002.5,
      0,
      458.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine10",
     "position": [
      1000.0,
      0,
      472.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine11",
     "position": [
      997.5,
      0,
      486.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine12",
     "position": [
      1000.0,
      0,
      486.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine13",
     "position": [
      1002.5,
      0,
      486.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine14",
     "position": [
      1000.0,
      0,
      500.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine15",
     "position": [
      997.5,
      0,
      514.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine16",
     "position": [
      1000.0,
      0,
      514.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine17",
     "position": [
      1002.5,
      0,
      514.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_RIGHT_SIN_4_Small",
     "name": "CoinLine18",
     "position": [
      1000.0,
      0,
      528.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine19",
     "position": [
      997.5,
      0,
      542.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine20",
     "position": [
      1000.0,
      0,
      542.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine21",
     "position": [
      1002.5,
      0,
      542.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine22",
     "position": [
      1000.0,
      0,
      556.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine23",
     "position": [
      997.5,
      0,
      570.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine24",
     "position": [
      1000.0,
      0,
      570.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine25",
     "position": [
      1002.5,
      0,
      570.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine26",
     "position": [
      1000.0,
      0,
      584.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine27",
     "position": [
      997.5,
      0,
      598.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine28",
     "position": [
      1000.0,
      0,
      598.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine29",
     "position": [
      1002.5,
      0,
      598.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine30",
     "position": [
      -2.0,
      0,
      480.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine31",
     "position": [
      2.0,
      0,
      601.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_10",
     "name": "CoinLine32",
     "position": [
      2.0,
      0,
      654.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine33",
     "position": [
      -2.0,
      0,
      721.0
     ]
    },
    {
     "name": "Ticket1",
     "position": [
      -2.0,
      0.0,
      862.0
     ],
     "components": [
      {
       "type": "Vexmoor.BattleItem",
       "fields": {
        "model": {
         "ref": "Items/Ticket1/Model"
        },
        "eatFx": {
         "ref": "Items/Ticket1/Eat"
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
           0.9,
           0.6,
           0.1
          ],
          "color": "#ff5aa0"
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
           "#ff5aa0",
           "#ffffff"
          ],
          "loop": false
         }
        }
       ],
       "active": false
      }
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine34",
     "position": [
      2.0,
      0,
      952.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine35",
     "position": [
      0.0,
      0,
      1063.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_8",
     "name": "CoinLine36",
     "position": [
      0.0,
      0,
      1122.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine37",
     "position": [
      -2.0,
      0,
      1182.0
     ]
    }
   ]
  },
  {
   "name": "PointBars",
   "position": [
    0.0,
    0.0,
    1241.0
   ],
   "components": [
    {
     "type": "Vexmoor.EndGame_PointBarGenerator",
     "fields": {
      "count": 12,
      "barIntervalZ": 7.0,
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
    0.0,
    0.0,
    1354.0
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
