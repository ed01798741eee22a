{
 "name": "Wave_3",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave3_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave3_Gate",
    "ref_camFog_Origin_A": "#cdefff",
    "ref_camFog_Origin_B": "#e9f7ff",
    "ref_camFog_Gate_A": "#6ad8ff",
    "ref_camFog_Gate_B": "#8aa8ff",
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
        -15.674,
        2.229,
        -14.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.4577647936288,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -15.674,
        9.958,
        -14.33
       ],
       "components": [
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
       "name": "Tower0R",
       "position": [
        15.009,
        2.359,
        -11.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.71779476575521,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        15.009,
        10.218,
        -11.727
       ],
       "components": [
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
       "name": "Tower1L",
       "position": [
        -17.646,
        -0.812,
        30.326
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.376022864051184,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -17.646,
        3.876,
        30.326
       ],
       "components": [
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
        17.946,
        1.32,
        30.582
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.63989097422629,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        17.946,
        8.14,
        30.582
       ],
       "components": [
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
        -17.803,
        4.137,
        56.835
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.274027284252263,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -17.803,
        13.774,
        56.835
       ],
       "components": [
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
       "name": "Tower2R",
       "position": [
        23.409,
        0.183,
        57.267
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.366337615128408,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        23.409,
        5.866,
        57.267
       ],
       "components": [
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
       "name": "Tower3L",
       "position": [
        -23.299,
        3.621,
        86.127
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.241730975971672,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -23.299,
        12.742,
        86.127
       ],
       "components": [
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
        23.164,
        -0.183,
        97.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.633009456010468,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        23.164,
        5.133,
        97.937
       ],
       "components": [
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
        -24.44,
        0.087,
        121.244
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.174177887314993,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -24.44,
        5.674,
        121.244
       ],
       "components": [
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
       "name": "Tower4R",
       "position": [
        22.01,
        1.046,
        120.385
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.092348883782147,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        22.01,
        7.592,
        120.385
       ],
       "components": [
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
       "name": "Tower5L",
       "position": [
        -19.788,
        2.065,
        153.562
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.130919949472185,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -19.788,
        9.631,
        153.562
       ],
       "components": [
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
        19.736,
        -0.643,
        160.04
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.713031621723948,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        19.736,
        4.213,
        160.04
       ],
       "components": [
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
        -15.705,
        2.048,
        192.907
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.095678797924442,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -15.705,
        9.596,
        192.907
       ],
       "components": [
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
       "name": "Tower6R",
       "position": [
        22.792,
        4.864,
        191.179
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.728844371076757,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        22.792,
        15.229,
        191.179
       ],
       "components": [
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
       "name": "Tower7L",
       "position": [
        -19.356,
        3.169,
        229.123
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.338009794678406,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -19.356,
        11.838,
        229.123
       ],
       "components": [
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
        15.024,
        -0.236,
        231.332
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.528596510117572,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        15.024,
        5.029,
        231.332
       ],
       "components": [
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
        -15.536,
        1.766,
        269.994
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.532605857760355,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -15.536,
        9.033,
        269.994
       ],
       "components": [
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
       "name": "Tower8R",
       "position": [
        17.583,
        2.764,
        262.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.528585746015827,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        17.583,
        11.029,
        262.066
       ],
       "components": [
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
       "name": "Tower9L",
       "position": [
        -20.273,
        3.824,
        299.327
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.647291574557329,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -20.273,
        13.147,
        299.327
       ],
       "components": [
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
        23.808,
        -0.955,
        297.143
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.090659934931321,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        23.808,
        3.591,
        297.143
       ],
       "components": [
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
        -19.52,
        1.132,
        335.986
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.264220388388106,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -19.52,
        7.764,
        335.986
       ],
       "components": [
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
       "name": "Tower10R",
       "position": [
        18.331,
        4.652,
        335.255
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.30425252202595,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        18.331,
        14.804,
        335.255
       ],
       "components": [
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
       "name": "Tower11L",
       "position": [
        -20.88,
        0.983,
        356.935
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.965572349199032,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -20.88,
        7.466,
        356.935
       ],
       "components": [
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
        20.411,
        1.184,
        356.844
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.368730366820412,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        20.411,
        7.869,
        356.844
       ],
       "components": [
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
        -23.349,
        4.449,
        404.469
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.898460821536005,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -23.349,
        14.398,
        404.469
       ],
       "components": [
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
       "name": "Tower12R",
       "position": [
        17.057,
        2.035,
        396.054
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.070151370129631,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        17.057,
        9.57,
        396.054
       ],
       "components": [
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
       "name": "Tower13L",
       "position": [
        -20.574,
        -0.583,
        431.552
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.83452430069012,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -20.574,
        4.335,
        431.552
       ],
       "components": [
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
        23.563,
        0.604,
        434.871
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.208007571175646,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        23.563,
        6.708,
        434.871
       ],
       "components": [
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
        -19.46,
        4.889,
        467.744
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.777225820614742,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -19.46,
        15.277,
        467.744
       ],
       "components": [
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
       "name": "Tower14R",
       "position": [
        19.282,
        -0.111,
        469.414
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.778306882559664,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        19.282,
        5.278,
        469.414
       ],
       "components": [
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
       "name": "Tower15L",
       "position": [
        -23.66,
        0.865,
        500.27
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.730355061809599,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -23.66,
        7.23,
        500.27
       ],
       "components": [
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
       "name": "Tower15R",
       "position": [
        16.105,
        0.043,
        493.0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.085707498370208,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        16.105,
        5.586,
        493.0
       ],
       "components": [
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
       "name": "Tower16L",
       "position": [
        -17.801,
        2.654,
        531.272
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.307960658517539,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -17.801,
        10.808,
        531.272
       ],
       "components": [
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
       "name": "Tower16R",
       "position": [
        15.391,
        4.326,
        533.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.65253148830848,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        15.391,
        14.153,
        533.586
       ],
       "components": [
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
       "name": "Tower17L",
       "position": [
        -17.466,
        3.055,
        575.452
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.110788465046081,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -17.466,
        11.611,
        575.452
       ],
       "components": [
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
       "name": "Tower17R",
       "position": [
        22.042,
        4.327,
        562.942
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.653900339556724,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        22.042,
        14.154,
        562.942
       ],
       "components": [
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
       "name": "Tower18L",
       "position": [
        -17.737,
        0.798,
        597.841
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.596802063696252,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -17.737,
        7.097,
        597.841
       ],
       "components": [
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
       "name": "Tower18R",
       "position": [
        24.417,
        -0.546,
        606.139
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.908051255390829,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        24.417,
        4.408,
        606.139
       ],
       "components": [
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
       "name": "Tower19L",
       "position": [
        -25.454,
        -0.817,
        636.458
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.366325128738745,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -25.454,
        3.866,
        636.458
       ],
       "components": [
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
       "name": "Tower19R",
       "position": [
        18.478,
        4.326,
        640.941
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.652149774651377,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        18.478,
        14.152,
        640.941
       ],
       "components": [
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
       "name": "Tower20L",
       "position": [
        -16.846,
        -0.196,
        670.543
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.608074997727057,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -16.846,
        5.108,
        670.543
       ],
       "components": [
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
       "name": "Tower20R",
       "position": [
        19.36,
        3.202,
        675.152
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.404772162035924,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        19.36,
        11.905,
        675.152
       ],
       "components": [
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
       "name": "Tower21L",
       "position": [
        -25.328,
        0.936,
        702.989
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.87236802411577,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -25.328,
        7.372,
        702.989
       ],
       "components": [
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
       "name": "Tower21R",
       "position": [
        22.927,
        4.07,
        698.909
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.13992296578543,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        22.927,
        13.64,
        698.909
       ],
       "components": [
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
       "name": "Tower22L",
       "position": [
        -19.429,
        -0.736,
        742.625
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.527967062326997,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -19.429,
        4.028,
        742.625
       ],
       "components": [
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
       "name": "Tower22R",
       "position": [
        22.562,
        1.73,
        733.881
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.459145515395857,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        22.562,
        8.959,
        733.881
       ],
       "components": [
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
       "name": "Tower23L",
       "position": [
        -18.907,
        4.475,
        767.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.95009288157548,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -18.907,
        14.45,
        767.29
       ],
       "components": [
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
       "name": "Tower23R",
       "position": [
        17.312,
        -0.57,
        766.141
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.859942735892716,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        17.312,
        4.36,
        766.141
       ],
       "components": [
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
       "name": "Tower24L",
       "position": [
        -15.015,
        0.0,
        807.358
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.000270797279061,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower24LTop",
       "position": [
        -15.015,
        5.5,
        807.358
       ],
       "components": [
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
       "name": "Tower24R",
       "position": [
        18.796,
        4.101,
        813.94
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.202665094994117,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower24RTop",
       "position": [
        18.796,
        13.703,
        813.94
       ],
       "components": [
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
       "name": "Tower25L",
       "position": [
        -22.142,
        4.626,
        837.167
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.25200335851877,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower25LTop",
       "position": [
        -22.142,
        14.752,
        837.167
       ],
       "components": [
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
       "name": "Tower25R",
       "position": [
        17.814,
        4.69,
        836.615
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.379705547222816,
           4
          ],
          "color": "#dff3ff"
         }
        }
       ]
      },
      {
       "name": "Tower25RTop",
       "position": [
        17.814,
        14.88,
        836.615
       ],
       "components": [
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
        979.819,
        4.068,
        -5.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.135158447287566,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        979.819,
        13.635,
        -5.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1022.665,
        1.549,
        -16.31
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.097846267646455,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1022.665,
        8.598,
        -16.31
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        974.663,
        1.304,
        25.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.608440756412786,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        974.663,
        8.108,
        25.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1020.887,
        2.444,
        27.639
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.888207224824848,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1020.887,
        10.388,
        27.639
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        980.994,
        4.354,
        48.253
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.70879341721816,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        980.994,
        14.209,
        48.253
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1019.74,
        1.514,
        56.407
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.028497945788933,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1019.74,
        8.528,
        56.407
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        976.343,
        1.872,
        85.11
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.74386090466724,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        976.343,
        9.244,
        85.11
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1019.416,
        1.418,
        79.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.83583112009013,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1019.416,
        8.336,
        79.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        974.669,
        4.395,
        115.535
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.790235172421447,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        974.669,
        14.29,
        115.535
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1020.795,
        2.524,
        117.88
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.047503209142983,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1020.795,
        10.548,
        117.88
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        978.315,
        1.413,
        140.345
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.82596843081669,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        978.315,
        8.326,
        140.345
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1020.247,
        3.367,
        144.884
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.733260320811862,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1020.247,
        12.233,
        144.884
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        976.561,
        4.502,
        166.097
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.003561298684886,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        976.561,
        14.504,
        166.097
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1019.392,
        0.899,
        176.638
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.798946968581813,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1019.392,
        7.299,
        176.638
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        975.249,
        3.414,
        196.284
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.827488962113756,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        975.249,
        12.327,
        196.284
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1015.797,
        1.315,
        201.351
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.630951221736867,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1015.797,
        8.131,
        201.351
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        981.178,
        -0.222,
        227.998
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.55689611777907,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        981.178,
        5.057,
        227.998
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1020.969,
        -0.008,
        233.003
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.984587019078341,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1020.969,
        5.485,
        233.003
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        979.5,
        3.487,
        259.703
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.974277713344373,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        979.5,
        12.474,
        259.703
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1018.395,
        1.537,
        255.266
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.074391719315937,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1018.395,
        8.574,
        255.266
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        976.147,
        3.437,
        287.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.874064267789542,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        976.147,
        12.374,
        287.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1018.827,
        1.026,
        295.868
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.052318132388478,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1018.827,
        7.552,
        295.868
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        984.576,
        2.804,
        323.366
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.607256568039901,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        984.576,
        11.107,
        323.366
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1021.877,
        4.984,
        312.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.967919372356704,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1021.877,
        15.468,
        312.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        981.857,
        0.877,
        357.733
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.753752513988122,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        981.857,
        7.254,
        357.733
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1025.662,
        4.655,
        356.374
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.30907616004065,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1025.662,
        14.809,
        356.374
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        975.221,
        0.512,
        372.24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.023086125625586,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        975.221,
        6.523,
        372.24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1016.481,
        0.112,
        387.699
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.224112136784566,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1016.481,
        5.724,
        387.699
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        982.911,
        3.654,
        415.579
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.307490224061246,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        982.911,
        12.807,
        415.579
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1024.651,
        -0.41,
        416.34
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.180617472339708,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1024.651,
        4.681,
        416.34
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        979.479,
        4.891,
        439.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.782499875470645,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        979.479,
        15.282,
        439.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1019.162,
        3.873,
        434.828
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.745084069195443,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1019.162,
        13.245,
        434.828
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        978.209,
        1.567,
        475.259
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.133950794033137,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        978.209,
        8.634,
        475.259
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1020.626,
        2.127,
        477.966
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.253217348428777,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1020.626,
        9.753,
        477.966
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        977.911,
        1.922,
        492.3
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.843659847575031,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        977.911,
        9.344,
        492.3
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1017.35,
        -0.106,
        505.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.788193310080377,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1017.35,
        5.288,
        505.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        975.291,
        0.241,
        535.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.481882997554605,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        975.291,
        5.982,
        535.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1020.386,
        4.071,
        534.487
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.14205324087761,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1020.386,
        13.642,
        534.487
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        980.509,
        2.281,
        562.669
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.561529887588462,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        980.509,
        10.062,
        562.669
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1017.305,
        0.108,
        561.912
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.216715115645252,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1017.305,
        5.717,
        561.912
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        981.798,
        4.021,
        582.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.04191716870462,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        981.798,
        13.542,
        582.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1017.051,
        2.08,
        592.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.160669126574788,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1017.051,
        9.661,
        592.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        981.577,
        -0.582,
        622.894
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.835134260539457,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        981.577,
        4.335,
        622.894
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1019.116,
        1.805,
        620.583
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.60949721991353,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1019.116,
        9.109,
        620.583
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        980.288,
        1.999,
        648.985
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.99771868719728,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        980.288,
        9.498,
        648.985
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1021.817,
        2.159,
        647.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.317019350194732,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1021.817,
        9.817,
        647.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        974.483,
        3.931,
        679.068
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.861006775095952,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        974.483,
        13.361,
        679.068
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1018.175,
        -0.024,
        675.513
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.9522074139204175,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1018.175,
        5.452,
        675.513
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        978.008,
        1.618,
        702.111
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.236378307098244,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        978.008,
        8.736,
        702.111
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1017.874,
        1.367,
        708.995
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.733361153695228,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1017.874,
        8.233,
        708.995
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        974.605,
        0.178,
        736.752
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.355801921794773,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        974.605,
        5.856,
        736.752
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1020.403,
        -0.841,
        741.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.317915360703258,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1020.403,
        3.818,
        741.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        979.939,
        2.769,
        765.576
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.53849641660019,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        979.939,
        11.038,
        765.576
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1024.224,
        -0.47,
        776.102
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.060415578935979,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1024.224,
        4.56,
        776.102
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27L",
       "position": [
        984.888,
        4.807,
        797.18
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.613732725431845,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27LTop",
       "position": [
        984.888,
        15.114,
        797.18
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27R",
       "position": [
        1016.374,
        4.187,
        792.281
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.373439952869983,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27RTop",
       "position": [
        1016.374,
        13.873,
        792.281
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28L",
       "position": [
        981.258,
        0.934,
        833.916
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.868246880560386,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28LTop",
       "position": [
        981.258,
        7.368,
        833.916
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28R",
       "position": [
        1024.583,
        0.003,
        822.56
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.006929963794953,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28RTop",
       "position": [
        1024.583,
        5.507,
        822.56
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29L",
       "position": [
        974.758,
        3.636,
        863.448
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.271370130063596,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29LTop",
       "position": [
        974.758,
        12.771,
        863.448
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29R",
       "position": [
        1015.177,
        1.379,
        854.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.757730118413924,
           4
          ],
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29RTop",
       "position": [
        1015.177,
        8.258,
        854.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#a0f0ff"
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
        1975.098,
        -0.946,
        -9.86
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.107536911544367,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1975.098,
        3.608,
        -9.86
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2017.937,
        1.068,
        -12.46
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.136396259283035,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2017.937,
        7.636,
        -12.46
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1981.953,
        3.933,
        12.221
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.866939469254154,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1981.953,
        13.367,
        12.221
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2018.32,
        2.691,
        18.312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.382726276270583,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2018.32,
        10.883,
        18.312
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1974.455,
        2.832,
        44.516
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.663954848934852,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1974.455,
        11.164,
        44.516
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2025.16,
        -0.126,
        48.589
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.748789584933353,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2025.16,
        5.249,
        48.589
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1976.705,
        4.578,
        71.241
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.155860966115256,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1976.705,
        14.656,
        71.241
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2020.18,
        1.715,
        75.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.430167028440936,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2020.18,
        8.93,
        75.988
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1984.047,
        1.632,
        95.106
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.26415514355154,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1984.047,
        8.764,
        95.106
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2019.34,
        3.212,
        97.569
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.423063365883795,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2019.34,
        11.923,
        97.569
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1974.906,
        1.093,
        136.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.186002982562023,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1974.906,
        7.686,
        136.968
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2022.866,
        1.914,
        128.528
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.828218893355277,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2022.866,
        9.328,
        128.528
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1979.01,
        3.811,
        152.101
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.621220142448042,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1979.01,
        13.121,
        152.101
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2020.013,
        0.955,
        152.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.90947128284799,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2020.013,
        7.409,
        152.9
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1976.72,
        2.304,
        192.924
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.607017215795288,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1976.72,
        10.107,
        192.924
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2018.465,
        0.85,
        178.65
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.700197445546815,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2018.465,
        7.2,
        178.65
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1983.603,
        0.112,
        212.959
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.224394374557646,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1983.603,
        5.724,
        212.959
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2024.665,
        3.264,
        218.541
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.527391877043854,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2024.665,
        12.027,
        218.541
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1977.093,
        4.91,
        238.512
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.819865432188898,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1977.093,
        15.32,
        238.512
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2018.649,
        3.565,
        246.446
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.129365182007092,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2018.649,
        12.629,
        246.446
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1982.506,
        2.604,
        267.965
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.207071939801828,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1982.506,
        10.707,
        267.965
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2023.225,
        4.828,
        263.446
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.65552350635089,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2023.225,
        15.156,
        263.446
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1977.195,
        4.63,
        304.867
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.260208758069336,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1977.195,
        14.76,
        304.867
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2023.585,
        3.112,
        295.959
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.224827332277208,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2023.585,
        11.725,
        295.959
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1978.62,
        -0.561,
        324.339
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.878819742190068,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1978.62,
        4.379,
        324.339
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2024.825,
        0.634,
        329.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.267860524239868,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2024.825,
        6.768,
        329.178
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1977.336,
        2.563,
        356.519
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.126185070182977,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1977.336,
        10.626,
        356.519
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2021.045,
        2.61,
        355.526
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.220789816516737,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2021.045,
        10.721,
        355.526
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1982.68,
        4.331,
        379.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.662272714522658,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1982.68,
        14.162,
        379.9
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2017.911,
        2.785,
        384.148
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.5696524739123,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2017.911,
        11.07,
        384.148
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1974.238,
        2.409,
        417.535
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.817401630891357,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1974.238,
        10.317,
        417.535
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2021.298,
        -0.382,
        410.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.235911241238682,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2021.298,
        4.736,
        410.256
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1979.291,
        2.984,
        436.081
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.967939640644442,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1979.291,
        11.468,
        436.081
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2020.962,
        1.915,
        442.957
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.83094078260661,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2020.962,
        9.331,
        442.957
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1975.202,
        0.621,
        459.935
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.241394961420184,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1975.202,
        6.741,
        459.935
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2025.891,
        4.661,
        471.944
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.322454652407572,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2025.891,
        14.822,
        471.944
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1976.379,
        3.963,
        488.818
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.925622707385136,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1976.379,
        13.426,
        488.818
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2023.11,
        1.057,
        487.211
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.113991154418468,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2023.11,
        7.614,
        487.211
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1984.452,
        3.463,
        523.155
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.926444245999136,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1984.452,
        12.426,
        523.155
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2024.096,
        4.744,
        515.189
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.487722420247728,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2024.096,
        14.988,
        515.189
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1981.313,
        0.754,
        545.534
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.507209469516654,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1981.313,
        7.007,
        545.534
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2016.404,
        3.085,
        556.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.170635506139835,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2016.404,
        11.671,
        556.968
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1977.75,
        3.72,
        580.306
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.44063277577053,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1977.75,
        12.941,
        580.306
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2019.824,
        -0.162,
        582.251
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.6761917908195985,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2019.824,
        5.176,
        582.251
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1982.246,
        3.49,
        600.607
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.979146769310038,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1982.246,
        12.479,
        600.607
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2023.437,
        0.283,
        611.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.566028496520738,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2023.437,
        6.066,
        611.57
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1975.776,
        2.017,
        639.309
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.034346784336368,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1975.776,
        9.534,
        639.309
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2018.298,
        0.145,
        638.395
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.289409559542953,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2018.298,
        5.789,
        638.395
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1982.038,
        4.296,
        661.468
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.592833996761165,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1982.038,
        14.093,
        661.468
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2016.641,
        -0.04,
        665.392
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.919452523857409,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2016.641,
        5.419,
        665.392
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1982.353,
        2.678,
        689.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.356242179064818,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1982.353,
        10.856,
        689.33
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2016.309,
        -0.965,
        695.205
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.070155332876865,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2016.309,
        3.57,
        695.205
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1978.404,
        4.655,
        710.293
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.310500786328817,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1978.404,
        14.811,
        710.293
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2017.765,
        2.34,
        712.662
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.679380442316015,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2017.765,
        10.179,
        712.662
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1974.793,
        4.45,
        752.244
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.899215951012525,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1974.793,
        14.399,
        752.244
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2017.05,
        -0.406,
        753.252
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.187739267353946,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2017.05,
        4.688,
        753.252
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1976.884,
        2.654,
        771.883
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.307386292721912,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1976.884,
        10.807,
        771.883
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2023.841,
        3.403,
        777.867
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.80600449910574,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2023.841,
        12.306,
        777.867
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire29L",
       "position": [
        1983.5,
        1.067,
        797.876
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.13349848347203,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire29LTop",
       "position": [
        1983.5,
        7.633,
        797.876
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire29R",
       "position": [
        2020.085,
        4.791,
        799.581
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.58194604553489,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire29RTop",
       "position": [
        2020.085,
        15.082,
        799.581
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire30L",
       "position": [
        1982.563,
        3.852,
        823.202
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.703650533828842,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire30LTop",
       "position": [
        1982.563,
        13.204,
        823.202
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire30R",
       "position": [
        2021.793,
        3.016,
        831.065
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.032881882056355,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire30RTop",
       "position": [
        2021.793,
        11.533,
        831.065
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire31L",
       "position": [
        1974.781,
        2.891,
        861.846
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.781620075302289,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire31LTop",
       "position": [
        1974.781,
        11.282,
        861.846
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
          "color": "#3cc8ff"
         }
        }
       ]
      },
      {
       "name": "Spire31R",
       "position": [
        2020.776,
        3.804,
        856.894
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.607526661483602,
           4
          ],
          "color": "#a0f0ff"
         }
        }
       ]
      },
      {
       "name": "Spire31RTop",
       "position": [
        2020.776,
        13.108,
        856.894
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
          "color": "#3cc8ff"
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
        "color": "#f2fbff"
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
     "name": "Floor1MarkChevL0",
     "position": [
      -1.3,
      0.02,
      -12.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevR1",
     "position": [
      1.3,
      0.02,
      -12.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevL2",
     "position": [
      -1.3,
      0.02,
      -4.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevR3",
     "position": [
      1.3,
      0.02,
      -4.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevL4",
     "position": [
      -1.3,
      0.02,
      4.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevR5",
     "position": [
      1.3,
      0.02,
      4.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevL6",
     "position": [
      -1.3,
      0.02,
      12.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkChevR7",
     "position": [
      1.3,
      0.02,
      12.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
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
        "color": "#7fb8e8"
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
        "color": "#7fb8e8"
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
        "color": "#f2fbff"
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
     "name": "Floor2MarkChevL0",
     "position": [
      -1.3,
      0.02,
      28.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevR1",
     "position": [
      1.3,
      0.02,
      28.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevL2",
     "position": [
      -1.3,
      0.02,
      36.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevR3",
     "position": [
      1.3,
      0.02,
      36.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevL4",
     "position": [
      -1.3,
      0.02,
      44.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevR5",
     "position": [
      1.3,
      0.02,
      44.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevL6",
     "position": [
      -1.3,
      0.02,
      52.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkChevR7",
     "position": [
      1.3,
      0.02,
      52.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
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
        "color": "#7fb8e8"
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
        "color": "#7fb8e8"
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
      60.5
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
         1.0
        ],
        "color": "#f2fbff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         1.0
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
      60.5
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
         1.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         1.0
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
      60.5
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
         1.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         1.0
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
      91.0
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
        "color": "#f2fbff"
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
     "name": "Floor4MarkChevL0",
     "position": [
      -1.3,
      0.02,
      76.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR1",
     "position": [
      1.3,
      0.02,
      76.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL2",
     "position": [
      -1.3,
      0.02,
      84.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR3",
     "position": [
      1.3,
      0.02,
      84.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL4",
     "position": [
      -1.3,
      0.02,
      92.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR5",
     "position": [
      1.3,
      0.02,
      92.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL6",
     "position": [
      -1.3,
      0.02,
      100.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR7",
     "position": [
      1.3,
      0.02,
      100.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL8",
     "position": [
      -1.3,
      0.02,
      108.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR9",
     "position": [
      1.3,
      0.02,
      108.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor4WallL",
     "position": [
      -4.8,
      0.6,
      91.0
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
        "color": "#7fb8e8"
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
      91.0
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
        "color": "#7fb8e8"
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
      131.0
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
        "color": "#f2fbff"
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
     "name": "Floor5MarkChevL0",
     "position": [
      -1.3,
      0.02,
      116.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR1",
     "position": [
      1.3,
      0.02,
      116.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL2",
     "position": [
      -1.3,
      0.02,
      124.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR3",
     "position": [
      1.3,
      0.02,
      124.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL4",
     "position": [
      -1.3,
      0.02,
      132.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR5",
     "position": [
      1.3,
      0.02,
      132.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL6",
     "position": [
      -1.3,
      0.02,
      140.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR7",
     "position": [
      1.3,
      0.02,
      140.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL8",
     "position": [
      -1.3,
      0.02,
      148.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR9",
     "position": [
      1.3,
      0.02,
      148.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor5WallL",
     "position": [
      -4.8,
      0.6,
      131.0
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
        "color": "#7fb8e8"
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
      131.0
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
        "color": "#7fb8e8"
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
      156.0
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
         10.0
        ],
        "color": "#f2fbff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         10.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevL0",
     "position": [
      -1.3,
      0.02,
      156.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevR1",
     "position": [
      1.3,
      0.02,
      156.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor6WallL",
     "position": [
      -4.8,
      0.6,
      156.0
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
         10.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         10.0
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
      156.0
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
         10.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         10.0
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
      215.0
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
        "color": "#f2fbff"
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
      215.0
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
        "color": "#7fb8e8"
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
      215.0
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
        "color": "#7fb8e8"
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
      255.0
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
        "color": "#f2fbff"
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
      255.0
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
        "color": "#7fb8e8"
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
      255.0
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
        "color": "#7fb8e8"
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
      295.0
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
        "color": "#f2fbff"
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
      295.0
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
        "color": "#7fb8e8"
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
      295.0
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
        "color": "#7fb8e8"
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
      329.5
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
         29.0
        ],
        "color": "#f2fbff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         29.0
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
      329.5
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
         29.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         29.0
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
      329.5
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
         29.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         29.0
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
      191.0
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
        "color": "#f2fbff"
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
     "name": "Floor7MarkChevL0",
     "position": [
      -1.3,
      0.02,
      180.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR1",
     "position": [
      1.3,
      0.02,
      180.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL2",
     "position": [
      -1.3,
      0.02,
      188.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR3",
     "position": [
      1.3,
      0.02,
      188.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL4",
     "position": [
      -1.3,
      0.02,
      196.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR5",
     "position": [
      1.3,
      0.02,
      196.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL6",
     "position": [
      -1.3,
      0.02,
      204.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR7",
     "position": [
      1.3,
      0.02,
      204.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor7WallL",
     "position": [
      -4.8,
      0.6,
      191.0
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
        "color": "#7fb8e8"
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
      191.0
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
        "color": "#7fb8e8"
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
      231.0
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
        "color": "#f2fbff"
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
     "name": "Floor8MarkChevL0",
     "position": [
      -1.3,
      0.02,
      220.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR1",
     "position": [
      1.3,
      0.02,
      220.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL2",
     "position": [
      -1.3,
      0.02,
      228.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR3",
     "position": [
      1.3,
      0.02,
      228.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL4",
     "position": [
      -1.3,
      0.02,
      236.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR5",
     "position": [
      1.3,
      0.02,
      236.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL6",
     "position": [
      -1.3,
      0.02,
      244.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR7",
     "position": [
      1.3,
      0.02,
      244.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor8WallL",
     "position": [
      -4.8,
      0.6,
      231.0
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
        "color": "#7fb8e8"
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
      231.0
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
        "color": "#7fb8e8"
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
      271.0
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
        "color": "#f2fbff"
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
     "name": "Floor9MarkChevL0",
     "position": [
      -1.3,
      0.02,
      260.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR1",
     "position": [
      1.3,
      0.02,
      260.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL2",
     "position": [
      -1.3,
      0.02,
      268.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR3",
     "position": [
      1.3,
      0.02,
      268.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL4",
     "position": [
      -1.3,
      0.02,
      276.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR5",
     "position": [
      1.3,
      0.02,
      276.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL6",
     "position": [
      -1.3,
      0.02,
      284.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR7",
     "position": [
      1.3,
      0.02,
      284.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor9WallL",
     "position": [
      -4.8,
      0.6,
      271.0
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
        "color": "#7fb8e8"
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
      271.0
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
        "color": "#7fb8e8"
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
      292.5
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
         3.0
        ],
        "color": "#f2fbff"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         3.0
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
      292.5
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
         3.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         3.0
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
      292.5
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
         3.0
        ],
        "color": "#7fb8e8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         3.0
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
      324.0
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
        "color": "#f2fbff"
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
     "name": "Floor11MarkChevL0",
     "position": [
      -1.3,
      0.02,
      308.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR1",
     "position": [
      1.3,
      0.02,
      308.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL2",
     "position": [
      -1.3,
      0.02,
      316.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR3",
     "position": [
      1.3,
      0.02,
      316.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL4",
     "position": [
      -1.3,
      0.02,
      324.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR5",
     "position": [
      1.3,
      0.02,
      324.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL6",
     "position": [
      -1.3,
      0.02,
      332.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR7",
     "position": [
      1.3,
      0.02,
      332.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL8",
     "position": [
      -1.3,
      0.02,
      340.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR9",
     "position": [
      1.3,
      0.02,
      340.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor11WallL",
     "position": [
      -4.8,
      0.6,
      324.0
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
        "color": "#7fb8e8"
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
      324.0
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
        "color": "#7fb8e8"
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
      364.0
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
        "color": "#f2fbff"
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
     "name": "Floor12MarkChevL0",
     "position": [
      -1.3,
      0.02,
      348.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR1",
     "position": [
      1.3,
      0.02,
      348.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL2",
     "position": [
      -1.3,
      0.02,
      356.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR3",
     "position": [
      1.3,
      0.02,
      356.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL4",
     "position": [
      -1.3,
      0.02,
      364.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR5",
     "position": [
      1.3,
      0.02,
      364.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL6",
     "position": [
      -1.3,
      0.02,
      372.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR7",
     "position": [
      1.3,
      0.02,
      372.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL8",
     "position": [
      -1.3,
      0.02,
      380.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR9",
     "position": [
      1.3,
      0.02,
      380.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor12WallL",
     "position": [
      -4.8,
      0.6,
      364.0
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
        "color": "#7fb8e8"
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
      364.0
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
        "color": "#7fb8e8"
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
      404.0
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
        "color": "#f2fbff"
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
     "name": "Floor13MarkChevL0",
     "position": [
      -1.3,
      0.02,
      388.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR1",
     "position": [
      1.3,
      0.02,
      388.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL2",
     "position": [
      -1.3,
      0.02,
      396.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR3",
     "position": [
      1.3,
      0.02,
      396.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL4",
     "position": [
      -1.3,
      0.02,
      404.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR5",
     "position": [
      1.3,
      0.02,
      404.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL6",
     "position": [
      -1.3,
      0.02,
      412.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR7",
     "position": [
      1.3,
      0.02,
      412.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL8",
     "position": [
      -1.3,
      0.02,
      420.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR9",
     "position": [
      1.3,
      0.02,
      420.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor13WallL",
     "position": [
      -4.8,
      0.6,
      404.0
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
        "color": "#7fb8e8"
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
      404.0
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
        "color": "#7fb8e8"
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
      444.0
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
        "color": "#f2fbff"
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
     "name": "Floor14MarkChevL0",
     "position": [
      -1.3,
      0.02,
      428.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR1",
     "position": [
      1.3,
      0.02,
      428.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL2",
     "position": [
      -1.3,
      0.02,
      436.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR3",
     "position": [
      1.3,
      0.02,
      436.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL4",
     "position": [
      -1.3,
      0.02,
      444.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR5",
     "position": [
      1.3,
      0.02,
      444.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL6",
     "position": [
      -1.3,
      0.02,
      452.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR7",
     "position": [
      1.3,
      0.02,
      452.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL8",
     "position": [
      -1.3,
      0.02,
      460.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR9",
     "position": [
      1.3,
      0.02,
      460.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor14WallL",
     "position": [
      -4.8,
      0.6,
      444.0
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
        "color": "#7fb8e8"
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
      444.0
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
        "color": "#7fb8e8"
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
      484.0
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
        "color": "#f2fbff"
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
     "name": "Floor15MarkChevL0",
     "position": [
      -1.3,
      0.02,
      468.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR1",
     "position": [
      1.3,
      0.02,
      468.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL2",
     "position": [
      -1.3,
      0.02,
      476.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR3",
     "position": [
      1.3,
      0.02,
      476.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL4",
     "position": [
      -1.3,
      0.02,
      484.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR5",
     "position": [
      1.3,
      0.02,
      484.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL6",
     "position": [
      -1.3,
      0.02,
      492.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR7",
     "position": [
      1.3,
      0.02,
      492.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL8",
     "position": [
      -1.3,
      0.02,
      500.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR9",
     "position": [
      1.3,
      0.02,
      500.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor15WallL",
     "position": [
      -4.8,
      0.6,
      484.0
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
        "color": "#7fb8e8"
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
      484.0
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
        "color": "#7fb8e8"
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
      524.0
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
        "color": "#f2fbff"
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
     "name": "Floor16MarkChevL0",
     "position": [
      -1.3,
      0.02,
      508.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR1",
     "position": [
      1.3,
      0.02,
      508.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL2",
     "position": [
      -1.3,
      0.02,
      516.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR3",
     "position": [
      1.3,
      0.02,
      516.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL4",
     "position": [
      -1.3,
      0.02,
      524.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR5",
     "position": [
      1.3,
      0.02,
      524.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL6",
     "position": [
      -1.3,
      0.02,
      532.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR7",
     "position": [
      1.3,
      0.02,
      532.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL8",
     "position": [
      -1.3,
      0.02,
      540.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR9",
     "position": [
      1.3,
      0.02,
      540.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor16WallL",
     "position": [
      -4.8,
      0.6,
      524.0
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
        "color": "#7fb8e8"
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
      524.0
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
        "color": "#7fb8e8"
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
      564.0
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
        "color": "#f2fbff"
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
     "name": "Floor17MarkChevL0",
     "position": [
      -1.3,
      0.02,
      548.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR1",
     "position": [
      1.3,
      0.02,
      548.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL2",
     "position": [
      -1.3,
      0.02,
      556.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR3",
     "position": [
      1.3,
      0.02,
      556.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL4",
     "position": [
      -1.3,
      0.02,
      564.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR5",
     "position": [
      1.3,
      0.02,
      564.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL6",
     "position": [
      -1.3,
      0.02,
      572.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR7",
     "position": [
      1.3,
      0.02,
      572.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL8",
     "position": [
      -1.3,
      0.02,
      580.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR9",
     "position": [
      1.3,
      0.02,
      580.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor17WallL",
     "position": [
      -4.8,
      0.6,
      564.0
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
        "color": "#7fb8e8"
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
      564.0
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
        "color": "#7fb8e8"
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
      604.0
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
        "color": "#f2fbff"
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
     "name": "Floor18MarkChevL0",
     "position": [
      -1.3,
      0.02,
      588.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR1",
     "position": [
      1.3,
      0.02,
      588.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevL2",
     "position": [
      -1.3,
      0.02,
      596.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR3",
     "position": [
      1.3,
      0.02,
      596.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevL4",
     "position": [
      -1.3,
      0.02,
      604.0
     ],
     "rotation": [
      0,
      35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR5",
     "position": [
      1.3,
      0.02,
      604.0
     ],
     "rotation": [
      0,
      -35,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         3.2,
         0.04,
         0.5
        ],
        "color": "#cae4f7"
       }
      }
     ]
    },
    {
     "name": "Floor18WallL",
     "position": [
      -4.8,
      0.6,
      604.0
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
        "color": "#7fb8e8"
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
      604.0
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
        "color": "#7fb8e8"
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
      644.0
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
        "color": "#f2fbff"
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
     "name": "Floor19WallL",
     "position": [
      -4.8,
      0.6,
      644.0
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
        "color": "#7fb8e8"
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
      644.0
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
        "color": "#7fb8e8"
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
      684.0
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
        "color": "#f2fbff"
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
     "name": "Floor20WallL",
     "position": [
      -4.8,
      0.6,
      684.0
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
        "color": "#7fb8e8"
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
      684.0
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
        "color": "#7fb8e8"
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
      724.0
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
        "color": "#f2fbff"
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
     "name": "Floor21WallL",
     "position": [
      -4.8,
      0.6,
      724.0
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
        "color": "#7fb8e8"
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
      724.0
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
        "color": "#7fb8e8"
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
      754.0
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
        "color": "#f2fbff"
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
     "name": "Floor22WallL",
     "position": [
      -4.8,
      0.6,
      754.0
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
        "color": "#7fb8e8"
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
     "name": "Floor22WallR",
     "position": [
      4.8,
      0.6,
      754.0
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
        "color": "#7fb8e8"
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
     "name": "FallDie",
     "position": [
      1000.0,
      -14.0,
      392.0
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
         1684.0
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
      89.0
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
      89.0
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
      -1.393,
      0.0,
      139.0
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
      2.6,
      0.0,
      189.0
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
        "initialLevel": 2,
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
     "name": "E5",
     "position": [
      -2.6,
      0.0,
      189.0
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
         "ref": "Enemies/E5/Model"
        },
        "model": {
         "ref": "Enemies/E5/Model"
        },
        "t_body": {
         "ref": "Enemies/E5/Model/Body"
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
     "name": "E6",
     "position": [
      -2.5,
      0.0,
      203.0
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
        "initialLevel": 1,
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
      0.196,
      0.0,
      272.0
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
        "initialLevel": 2,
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
     "name": "E8",
     "position": [
      2.6,
      0.0,
      322.0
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
        "initialLevel": 3,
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
     "name": "E9",
     "position": [
      -2.6,
      0.0,
      322.0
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
        "initialLevel": 15,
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
     "name": "E10",
     "position": [
      2.6,
      0.0,
      375.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 3,
        "initialLevel": 3,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E10/Model"
        },
        "model": {
         "ref": "Enemies/E10/Model"
        },
        "t_body": {
         "ref": "Enemies/E10/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 3,
        "unitType": "E_ELITE",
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
     "name": "E11",
     "position": [
      -2.6,
      0.0,
      375.0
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
        "initialLevel": 3,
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
     "name": "E12",
     "position": [
      -2.17,
      0.0,
      401.0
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
        "initialLevel": 4,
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
     "name": "E13",
     "position": [
      2.6,
      0.0,
      419.0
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
        "initialLevel": 5,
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
     "name": "E14",
     "position": [
      -2.6,
      0.0,
      419.0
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
         "ref": "Enemies/E14/Model"
        },
        "model": {
         "ref": "Enemies/E14/Model"
        },
        "t_body": {
         "ref": "Enemies/E14/Model/Body"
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
         "ref": "Enemies/E14/Model"
        },
        "model": {
         "ref": "Enemies/E14/Model"
        },
        "t_body": {
         "ref": "Enemies/E14/Model/Body"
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
     "name": "E15",
     "position": [
      -2.6,
      0.0,
      445.0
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
        "initialLevel": 6,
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
     "name": "E16",
     "position": [
      2.6,
      0.0,
      445.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 39,
        "initialLevel": 39,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 39,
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
          "text": "Lv39",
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
      1.866,
      0.0,
      481.0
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
        "initialLevel": 7,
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
     "name": "E18",
     "position": [
      -2.6,
      0.0,
      499.0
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
        "initialLevel": 9,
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
     "name": "E19",
     "position": [
      2.6,
      0.0,
      499.0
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
         "ref": "Enemies/E19/Model"
        },
        "model": {
         "ref": "Enemies/E19/Model"
        },
        "t_body": {
         "ref": "Enemies/E19/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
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
         "ref": "Enemies/E19/Model"
        },
        "model": {
         "ref": "Enemies/E19/Model"
        },
        "t_body": {
         "ref": "Enemies/E19/Model/Body"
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
          "text": "Lv60",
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
      525.0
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
        "initialLevel": 11,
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
     "name": "E21",
     "position": [
      2.6,
      0.0,
      525.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 74,
        "initialLevel": 74,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 74,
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
          "text": "Lv74",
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
      626.0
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
        "count": 10,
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
     "name": "JumpPad1",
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
     "name": "JumpPad2",
     "position": [
      0.0,
      0.0,
      157.0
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
         "ref": "Pads/JumpPad2"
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
     "name": "Portal",
     "position": [
      -2.5,
      0.0,
      215.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 3,
        "initialLevel": 3,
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
          "text": "Lv3",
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
      324.0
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
     "name": "JumpPad3",
     "position": [
      0.0,
      0.0,
      290.0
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
         "ref": "Pads/JumpPad3"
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
     "name": "FinishLine",
     "position": [
      0.0,
      0.0,
      612.0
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
     "name": "FinalAttack",
     "position": [
      0.0,
      0.0,
      704.0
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
      714.0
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
     "name": "Trial1",
     "position": [
      0.0,
      0.0,
      115.0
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
      2.0,
      0.0,
      129.0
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
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine2",
     "position": [
      997.5,
      0,
      223.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine3",
     "position": [
      1000.0,
      0,
      223.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine4",
     "position": [
      1002.5,
      0,
      223.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine5",
     "position": [
      1000.0,
      0,
      237.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine6",
     "position": [
      997.5,
      0,
      251.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine7",
     "position": [
      1000.0,
      0,
      251.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine8",
     "position": [
      1002.5,
      0,
      251.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine9",
     "position": [
      1000.0,
      0,
      265.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine10",
     "position": [
      997.5,
      0,
      279.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine11",
     "position": [
      1000.0,
      0,
      279.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine12",
     "position": [
      1002.5,
      0,
      279.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_RIGHT_SIN_4_Small",
     "name": "CoinLine13",
     "position": [
      1000.0,
      0,
      293.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine14",
     "position": [
      997.5,
      0,
      307.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine15",
     "position": [
      1000.0,
      0,
      307.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine16",
     "position": [
      1002.5,
      0,
      307.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine17",
     "position": [
      0.0,
      0,
      245.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine18",
     "position": [
      -2.0,
      0,
      348.0
     ]
    },
    {
     "name": "Ticket1",
     "position": [
      2.0,
      0.0,
      471.0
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
     "name": "CoinLine19",
     "position": [
      2.0,
      0,
      551.0
     ]
    }
   ]
  },
  {
   "name": "PointBars",
   "position": [
    0.0,
    0.0,
    630.0
   ],
   "components": [
    {
     "type": "Vexmoor.EndGame_PointBarGenerator",
     "fields": {
      "count": 10,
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
    729.0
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
