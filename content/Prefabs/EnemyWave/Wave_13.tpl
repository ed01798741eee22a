{
 "name": "Wave_13",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave13_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave13_Gate",
    "ref_camFog_Origin_A": "#2a6a6a",
    "ref_camFog_Origin_B": "#1a3a4a",
    "ref_camFog_Gate_A": "#c04aff",
    "ref_camFog_Gate_B": "#4a1a6a",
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
        -19.154,
        -0.28,
        -9.997
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.440681063638811,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -19.154,
        4.941,
        -9.997
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        24.463,
        0.081,
        -7.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.162271386718446,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        24.463,
        5.662,
        -7.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -18.172,
        0.768,
        19.193
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.536468117146498,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -18.172,
        7.036,
        19.193
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        20.726,
        -0.858,
        28.383
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.284277702816807,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        20.726,
        3.784,
        28.383
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -25.052,
        1.166,
        63.052
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.332781925359951,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -25.052,
        7.833,
        63.052
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        17.823,
        -0.61,
        56.565
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.779396682124,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        17.823,
        4.279,
        56.565
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -19.785,
        3.72,
        94.304
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.44097952302285,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -19.785,
        12.941,
        94.304
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        18.56,
        0.807,
        86.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.613144323066306,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        18.56,
        7.113,
        86.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -17.593,
        1.173,
        132.903
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.346150102990766,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -17.593,
        7.846,
        132.903
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        20.862,
        -0.231,
        129.078
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.5375414878164255,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        20.862,
        5.038,
        129.078
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -21.045,
        2.567,
        156.966
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.13305520394631,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -21.045,
        10.633,
        156.966
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        22.593,
        -0.571,
        155.888
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.857311543027546,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        22.593,
        4.357,
        155.888
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -25.874,
        2.802,
        200.865
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.6040583882411,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -25.874,
        11.104,
        200.865
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        25.238,
        3.229,
        194.686
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.45882348241911,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        25.238,
        11.959,
        194.686
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -23.16,
        2.91,
        220.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.819169485882178,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -23.16,
        11.319,
        220.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        17.271,
        2.967,
        235.117
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.93462067246652,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        17.271,
        11.435,
        235.117
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -18.517,
        1.798,
        266.031
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.596135154114684,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -18.517,
        9.096,
        266.031
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        25.6,
        4.595,
        269.637
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.189281997373733,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        25.6,
        14.689,
        269.637
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -24.704,
        3.443,
        298.182
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.885887172202619,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -24.704,
        12.386,
        298.182
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        21.416,
        3.702,
        303.495
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.404609530138696,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        21.416,
        12.905,
        303.495
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -17.89,
        0.246,
        328.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.491544732520083,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -17.89,
        5.992,
        328.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        17.148,
        4.467,
        323.217
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.933693307480546,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        17.148,
        14.434,
        323.217
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -19.447,
        0.354,
        368.033
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.707504631464355,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -19.447,
        6.208,
        368.033
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        17.46,
        3.273,
        356.603
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.54531667057164,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        17.46,
        12.045,
        356.603
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -22.696,
        1.338,
        404.718
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.675691787113077,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -22.696,
        8.176,
        404.718
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        23.36,
        -0.975,
        394.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.049229430337659,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        23.36,
        3.549,
        394.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -21.79,
        -0.725,
        435.523
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.5497255892597845,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -21.79,
        4.05,
        435.523
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        16.491,
        1.694,
        428.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.387042237648014,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        16.491,
        8.887,
        428.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -18.72,
        3.765,
        461.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.529137994596542,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -18.72,
        13.029,
        461.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        23.056,
        3.688,
        459.68
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.375060804532012,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        23.056,
        12.875,
        459.68
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower15L",
       "position": [
        -23.273,
        3.185,
        494.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.369704992469522,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -23.273,
        11.87,
        494.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower15R",
       "position": [
        21.435,
        3.158,
        502.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.315127648710542,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        21.435,
        11.815,
        502.77
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower16L",
       "position": [
        -20.246,
        2.174,
        540.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           12.347548938826161,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -20.246,
        9.848,
        540.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower16R",
       "position": [
        16.957,
        -0.672,
        526.389
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.655849229339662,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        16.957,
        4.156,
        526.389
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower17L",
       "position": [
        -20.106,
        -0.132,
        565.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           7.7355939823118876,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -20.106,
        5.236,
        565.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower17R",
       "position": [
        18.823,
        3.611,
        573.69
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.222102457007395,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        18.823,
        12.722,
        573.69
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower18L",
       "position": [
        -19.46,
        -0.966,
        600.627
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.06703262889114,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -19.46,
        3.567,
        600.627
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower18R",
       "position": [
        18.328,
        0.106,
        609.713
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.21224119850212,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        18.328,
        5.712,
        609.713
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower19L",
       "position": [
        -19.456,
        0.343,
        632.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.686299797737474,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -19.456,
        6.186,
        632.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower19R",
       "position": [
        24.07,
        2.569,
        638.618
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.13816053900593,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        24.07,
        10.638,
        638.618
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower20L",
       "position": [
        -19.105,
        3.655,
        675.662
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.309600727206034,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -19.105,
        12.81,
        675.662
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower20R",
       "position": [
        19.004,
        2.529,
        668.645
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.057344634846736,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        19.004,
        10.557,
        668.645
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower21L",
       "position": [
        -25.132,
        0.817,
        702.777
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.634883111217448,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -25.132,
        7.135,
        702.777
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower21R",
       "position": [
        25.468,
        4.819,
        703.691
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.638824694751964,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        25.468,
        15.139,
        703.691
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower22L",
       "position": [
        -20.317,
        1.111,
        741.965
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.221020402715578,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -20.317,
        7.721,
        741.965
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower22R",
       "position": [
        22.238,
        3.841,
        732.092
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.681199951828232,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        22.238,
        13.181,
        732.092
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower23L",
       "position": [
        -17.391,
        3.712,
        764.95
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.424928117023212,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -17.391,
        12.925,
        764.95
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower23R",
       "position": [
        25.66,
        3.121,
        773.389
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.24261882986495,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        25.66,
        11.743,
        773.389
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower24L",
       "position": [
        -22.244,
        1.136,
        811.553
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.271981588576628,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24LTop",
       "position": [
        -22.244,
        7.772,
        811.553
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower24R",
       "position": [
        15.39,
        0.093,
        801.119
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           8.185140660482737,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24RTop",
       "position": [
        15.39,
        5.685,
        801.119
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower25L",
       "position": [
        -16.527,
        3.019,
        847.934
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.038358118552022,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25LTop",
       "position": [
        -16.527,
        11.538,
        847.934
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower25R",
       "position": [
        20.734,
        1.918,
        835.579
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.836560118061856,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25RTop",
       "position": [
        20.734,
        9.337,
        835.579
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower26L",
       "position": [
        -19.554,
        4.079,
        872.527
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           16.157106564411812,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26LTop",
       "position": [
        -19.554,
        13.657,
        872.527
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower26R",
       "position": [
        22.422,
        4.935,
        867.58
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.870287099233682,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26RTop",
       "position": [
        22.422,
        15.37,
        867.58
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower27L",
       "position": [
        -24.094,
        3.599,
        905.774
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.198591055870295,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27LTop",
       "position": [
        -24.094,
        12.699,
        905.774
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower27R",
       "position": [
        21.793,
        3.481,
        910.364
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.962336781136873,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27RTop",
       "position": [
        21.793,
        12.462,
        910.364
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower28L",
       "position": [
        -15.816,
        0.996,
        936.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           9.991268839469132,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower28LTop",
       "position": [
        -15.816,
        7.491,
        936.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower28R",
       "position": [
        23.152,
        2.621,
        947.188
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           13.2420471774197,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower28RTop",
       "position": [
        23.152,
        10.742,
        947.188
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower29L",
       "position": [
        -25.091,
        4.86,
        974.322
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           17.720672838534004,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower29LTop",
       "position": [
        -25.091,
        15.221,
        974.322
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower29R",
       "position": [
        23.585,
        -0.678,
        975.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.644705787360678,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower29RTop",
       "position": [
        23.585,
        4.145,
        975.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower30L",
       "position": [
        -25.759,
        1.727,
        1003.884
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.454729935511988,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower30LTop",
       "position": [
        -25.759,
        8.955,
        1003.884
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower30R",
       "position": [
        25.733,
        3.268,
        1013.97
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.535906451595874,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower30RTop",
       "position": [
        25.733,
        12.036,
        1013.97
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower31L",
       "position": [
        -18.585,
        -0.855,
        1039.372
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.29077097080596,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower31LTop",
       "position": [
        -18.585,
        3.791,
        1039.372
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower31R",
       "position": [
        24.075,
        -0.865,
        1037.897
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           6.269860407630567,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower31RTop",
       "position": [
        24.075,
        3.77,
        1037.897
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower32L",
       "position": [
        -19.679,
        3.146,
        1080.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.291446716601598,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower32LTop",
       "position": [
        -19.679,
        11.791,
        1080.646
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower32R",
       "position": [
        17.703,
        3.898,
        1079.643
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.796395654436932,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower32RTop",
       "position": [
        17.703,
        13.296,
        1079.643
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower33L",
       "position": [
        -22.471,
        3.479,
        1111.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           14.957858148808807,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower33LTop",
       "position": [
        -22.471,
        12.458,
        1111.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower33R",
       "position": [
        16.772,
        3.839,
        1114.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.677001133039434,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower33RTop",
       "position": [
        16.772,
        13.177,
        1114.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower34L",
       "position": [
        -19.299,
        1.578,
        1140.712
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.156702460372815,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower34LTop",
       "position": [
        -19.299,
        8.657,
        1140.712
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower34R",
       "position": [
        15.002,
        1.053,
        1141.514
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           10.105739291876212,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower34RTop",
       "position": [
        15.002,
        7.606,
        1141.514
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower35L",
       "position": [
        -15.78,
        3.797,
        1179.267
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.593994967965314,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower35LTop",
       "position": [
        -15.78,
        13.094,
        1179.267
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower35R",
       "position": [
        22.305,
        3.674,
        1186.585
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           15.348818306246837,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower35RTop",
       "position": [
        22.305,
        12.849,
        1186.585
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower36L",
       "position": [
        -23.833,
        1.734,
        1218.392
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.468872233306774,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower36LTop",
       "position": [
        -23.833,
        8.969,
        1218.392
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
         }
        }
       ]
      },
      {
       "name": "Tower36R",
       "position": [
        22.727,
        1.754,
        1218.418
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4,
           11.508837099068337,
           4
          ],
          "color": "#1a4a4a"
         }
        }
       ]
      },
      {
       "name": "Tower36RTop",
       "position": [
        22.727,
        9.009,
        1218.418
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#6affd0"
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
        977.073,
        4.735,
        -8.416
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.47069445844248,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        977.073,
        14.971,
        -8.416
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1020.499,
        -0.497,
        -2.899
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.006553288963586,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1020.499,
        4.507,
        -2.899
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        974.307,
        1.411,
        12.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.821127126460034,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        974.307,
        8.321,
        12.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1015.345,
        0.293,
        15.258
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.585963414990916,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1015.345,
        6.086,
        15.258
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        978.293,
        1.269,
        46.384
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.53844585147225,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        978.293,
        8.038,
        46.384
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1016.108,
        1.983,
        48.867
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.96613436713253,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1016.108,
        9.466,
        48.867
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        975.892,
        0.52,
        81.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.039636503220642,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        975.892,
        6.54,
        81.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1015.479,
        0.091,
        78.117
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.181330250496107,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1015.479,
        5.681,
        78.117
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        981.471,
        -0.445,
        112.506
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.1093393181881375,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        981.471,
        4.609,
        112.506
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1025.833,
        4.953,
        112.624
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.906375237707515,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1025.833,
        15.406,
        112.624
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        982.996,
        4.775,
        132.3
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.550130732648714,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        982.996,
        15.05,
        132.3
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1016.008,
        4.894,
        142.979
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.787600261984874,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1016.008,
        15.288,
        142.979
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        978.956,
        -0.705,
        175.355
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.590003053143521,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        978.956,
        4.09,
        175.355
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1022.569,
        4.085,
        171.889
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.16995017875243,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1022.569,
        13.67,
        171.889
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        982.043,
        4.921,
        193.239
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.842809976457996,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        982.043,
        15.343,
        193.239
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1017.437,
        3.69,
        201.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.37987268858718,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1017.437,
        12.88,
        201.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        976.784,
        -0.529,
        229.335
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.942582576823691,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        976.784,
        4.443,
        229.335
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1024.051,
        4.501,
        231.343
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.002227539609393,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1024.051,
        14.502,
        231.343
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        979.929,
        3.688,
        260.805
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.376719338933842,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        979.929,
        12.877,
        260.805
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1020.306,
        1.69,
        267.999
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.379672490367446,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1020.306,
        8.88,
        267.999
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        979.204,
        0.749,
        288.93
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.498970055107671,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        979.204,
        6.999,
        288.93
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1016.472,
        -0.002,
        287.449
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.996920697015492,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1016.472,
        5.497,
        287.449
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        974.807,
        4.259,
        314.089
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.518994907974175,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        974.807,
        14.019,
        314.089
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1021.724,
        0.81,
        316.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.620892303606759,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1021.724,
        7.121,
        316.911
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        980.945,
        4.693,
        354.216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.38502626692255,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        980.945,
        14.885,
        354.216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1021.282,
        1.455,
        344.425
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.910286085023614,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1021.282,
        8.41,
        344.425
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        979.914,
        3.462,
        374.28
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.923639235638218,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        979.914,
        12.424,
        374.28
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1025.177,
        2.69,
        372.381
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.380195130342425,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1025.177,
        10.88,
        372.381
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        980.457,
        2.583,
        409.905
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.166345196602466,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        980.457,
        10.666,
        409.905
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1023.056,
        2.432,
        415.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.863421787051283,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1023.056,
        10.363,
        415.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        977.202,
        3.182,
        443.354
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.364609819169079,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        977.202,
        11.865,
        443.354
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1025.246,
        0.43,
        436.323
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.859738632471212,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1025.246,
        6.36,
        436.323
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        976.832,
        4.408,
        469.018
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.8168406877278,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        976.832,
        14.317,
        469.018
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1021.653,
        1.642,
        469.472
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.283685587722166,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1021.653,
        8.784,
        469.472
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        980.845,
        3.453,
        503.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.906303340464383,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        980.845,
        12.406,
        503.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1019.327,
        4.942,
        507.808
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.884263099000847,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1019.327,
        15.384,
        507.808
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        976.579,
        4.29,
        524.305
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.580379256725575,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        976.579,
        14.08,
        524.305
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1019.924,
        3.635,
        525.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.270571601509157,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1019.924,
        12.771,
        525.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        979.663,
        0.658,
        557.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.316008074197008,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        979.663,
        6.816,
        557.004
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1025.539,
        0.123,
        557.788
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.24630438330645,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1025.539,
        5.746,
        557.788
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        977.814,
        4.323,
        597.286
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.64549322253243,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        977.814,
        14.145,
        597.286
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1015.372,
        1.208,
        597.847
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.415056599189993,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1015.372,
        7.915,
        597.847
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        979.558,
        -0.657,
        614.45
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.685919958286711,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        979.558,
        4.186,
        614.45
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1025.108,
        0.435,
        613.995
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.870996284505697,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1025.108,
        6.371,
        613.995
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        978.951,
        0.93,
        652.621
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.859932364256132,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        978.951,
        7.36,
        652.621
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1020.387,
        1.778,
        654.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.556306388414537,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1020.387,
        9.056,
        654.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        982.571,
        4.254,
        681.975
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.508525591640968,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        982.571,
        14.009,
        681.975
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1020.515,
        0.314,
        672.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.628873445345551,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1020.515,
        6.129,
        672.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        982.576,
        4.739,
        707.748
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.478877663325616,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        982.576,
        14.979,
        707.748
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1015.804,
        3.882,
        717.396
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.763792963151811,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1015.804,
        13.264,
        717.396
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        982.94,
        4.168,
        745.731
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.33628926760862,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        982.94,
        13.836,
        745.731
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1015.119,
        2.357,
        739.619
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.7149756778528,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1015.119,
        10.215,
        739.619
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        978.656,
        2.764,
        774.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.528053994326775,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        978.656,
        11.028,
        774.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1017.042,
        0.853,
        763.609
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.706711156371588,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1017.042,
        7.207,
        763.609
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal27L",
       "position": [
        983.674,
        1.807,
        798.284
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.613706086450895,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal27LTop",
       "position": [
        983.674,
        9.114,
        798.284
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal27R",
       "position": [
        1023.157,
        4.681,
        803.099
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.362816164031734,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal27RTop",
       "position": [
        1023.157,
        14.863,
        803.099
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal28L",
       "position": [
        983.199,
        0.557,
        823.325
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.114605478675655,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal28LTop",
       "position": [
        983.199,
        6.615,
        823.325
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal28R",
       "position": [
        1015.603,
        0.954,
        826.215
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.907221617852018,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal28RTop",
       "position": [
        1015.603,
        7.407,
        826.215
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal29L",
       "position": [
        980.598,
        -0.817,
        854.033
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.36528796664071,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal29LTop",
       "position": [
        980.598,
        3.865,
        854.033
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal29R",
       "position": [
        1015.802,
        3.919,
        861.134
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.837822019934277,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal29RTop",
       "position": [
        1015.802,
        13.338,
        861.134
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal30L",
       "position": [
        975.733,
        0.429,
        885.623
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.857340952603373,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal30LTop",
       "position": [
        975.733,
        6.357,
        885.623
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal30R",
       "position": [
        1025.891,
        3.861,
        890.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.72137088859445,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal30RTop",
       "position": [
        1025.891,
        13.221,
        890.727
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal31L",
       "position": [
        974.061,
        3.751,
        917.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.501413809821683,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal31LTop",
       "position": [
        974.061,
        13.001,
        917.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal31R",
       "position": [
        1019.383,
        -0.32,
        921.931
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.360469414942358,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal31RTop",
       "position": [
        1019.383,
        4.86,
        921.931
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal32L",
       "position": [
        976.886,
        -0.138,
        946.863
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.7244262213253485,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal32LTop",
       "position": [
        976.886,
        5.224,
        946.863
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal32R",
       "position": [
        1015.268,
        -0.906,
        956.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.188738465743988,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal32RTop",
       "position": [
        1015.268,
        3.689,
        956.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal33L",
       "position": [
        975.054,
        -0.052,
        980.805
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.895988309663766,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal33LTop",
       "position": [
        975.054,
        5.396,
        980.805
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal33R",
       "position": [
        1020.279,
        3.785,
        974.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.569167996684774,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal33RTop",
       "position": [
        1020.279,
        13.069,
        974.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal34L",
       "position": [
        980.298,
        4.24,
        1010.946
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.480393588443384,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal34LTop",
       "position": [
        980.298,
        13.98,
        1010.946
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal34R",
       "position": [
        1023.766,
        2.366,
        1005.315
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.732525215681934,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal34RTop",
       "position": [
        1023.766,
        10.233,
        1005.315
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal35L",
       "position": [
        983.398,
        4.646,
        1032.159
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.292674622575504,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal35LTop",
       "position": [
        983.398,
        14.793,
        1032.159
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal35R",
       "position": [
        1018.232,
        -0.006,
        1036.613
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.988757619881282,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal35RTop",
       "position": [
        1018.232,
        5.489,
        1036.613
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal36L",
       "position": [
        975.42,
        2.485,
        1067.177
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.969862287830066,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal36LTop",
       "position": [
        975.42,
        10.47,
        1067.177
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal36R",
       "position": [
        1020.521,
        -0.042,
        1065.239
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.916733993033141,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal36RTop",
       "position": [
        1020.521,
        5.417,
        1065.239
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal37L",
       "position": [
        975.529,
        2.641,
        1098.215
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.282072065279154,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal37LTop",
       "position": [
        975.529,
        10.782,
        1098.215
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal37R",
       "position": [
        1016.675,
        4.035,
        1096.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.069301859288302,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal37RTop",
       "position": [
        1016.675,
        13.569,
        1096.129
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal38L",
       "position": [
        978.301,
        4.324,
        1134.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.64764144419137,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal38LTop",
       "position": [
        978.301,
        14.148,
        1134.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal38R",
       "position": [
        1020.262,
        2.384,
        1136.453
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.768721588700386,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal38RTop",
       "position": [
        1020.262,
        10.269,
        1136.453
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal39L",
       "position": [
        974.657,
        1.026,
        1164.688
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.05258881440355,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal39LTop",
       "position": [
        974.657,
        7.553,
        1164.688
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal39R",
       "position": [
        1016.053,
        0.769,
        1166.976
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.53717072606209,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal39RTop",
       "position": [
        1016.053,
        7.037,
        1166.976
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal40L",
       "position": [
        978.14,
        1.464,
        1185.989
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.927245977362837,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal40LTop",
       "position": [
        978.14,
        8.427,
        1185.989
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal40R",
       "position": [
        1018.988,
        1.206,
        1183.069
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.412793443442752,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal40RTop",
       "position": [
        1018.988,
        7.913,
        1183.069
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal41L",
       "position": [
        974.509,
        -0.355,
        1214.661
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.289924711507356,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal41LTop",
       "position": [
        974.509,
        4.79,
        1214.661
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Crystal41R",
       "position": [
        1015.549,
        -0.706,
        1215.022
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.588815565570336,
           4
          ],
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Crystal41RTop",
       "position": [
        1015.549,
        4.089,
        1215.022
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c04aff"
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
        1980.905,
        2.285,
        -10.745
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.569818989110118,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1980.905,
        10.07,
        -10.745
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2016.324,
        2.328,
        -9.983
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.655314969668712,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2016.324,
        10.155,
        -9.983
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1983.834,
        3.068,
        22.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.136073619259612,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1983.834,
        11.636,
        22.666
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2025.628,
        -0.534,
        20.412
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.932185772284358,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2025.628,
        4.432,
        20.412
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1975.236,
        0.778,
        42.819
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.556704230548883,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1975.236,
        7.057,
        42.819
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2021.05,
        3.484,
        46.618
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.967153603297854,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2021.05,
        12.467,
        46.618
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1982.232,
        2.29,
        69.89
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.58004941384983,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1982.232,
        10.08,
        69.89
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2017.785,
        3.679,
        76.926
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.35708203653855,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2017.785,
        12.857,
        76.926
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1977.972,
        2.954,
        94.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.907862435757341,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1977.972,
        11.408,
        94.586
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2025.906,
        0.635,
        96.344
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.270350372381401,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2025.906,
        6.77,
        96.344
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1975.969,
        0.818,
        123.334
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.63583704578551,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1975.969,
        7.136,
        123.334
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2021.002,
        3.465,
        129.938
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.93068268296959,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2021.002,
        12.431,
        129.938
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1975.761,
        2.165,
        151.054
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.329595110249526,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1975.761,
        9.83,
        151.054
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2022.385,
        0.601,
        154.076
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.20174870723079,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2022.385,
        6.702,
        154.076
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1981.149,
        3.495,
        193.351
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.989766357588561,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1981.149,
        12.49,
        193.351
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2024.733,
        3.528,
        189.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.055867670325274,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2024.733,
        12.556,
        189.729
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1982.0,
        0.518,
        211.616
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.035216156869645,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1982.0,
        6.535,
        211.616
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2024.584,
        3.16,
        210.661
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.319619655906369,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2024.584,
        11.82,
        210.661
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1974.881,
        0.347,
        242.53
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.693904199971692,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1974.881,
        6.194,
        242.53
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2024.232,
        3.177,
        239.001
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.353249030065754,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2024.232,
        11.853,
        239.001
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1983.905,
        1.826,
        269.237
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.652426822115366,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1983.905,
        9.152,
        269.237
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2024.005,
        0.667,
        269.213
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.333264339631194,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2024.005,
        6.833,
        269.213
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1978.472,
        -0.179,
        299.396
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.641905118582883,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1978.472,
        5.142,
        299.396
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2021.104,
        -0.785,
        293.559
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.429327500750553,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2021.104,
        3.929,
        293.559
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1975.967,
        4.462,
        319.422
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.923721543337635,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1975.967,
        14.424,
        319.422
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2017.76,
        1.965,
        327.255
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.93018355595608,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2017.76,
        9.43,
        327.255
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1979.311,
        3.497,
        349.963
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.993299605502337,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1979.311,
        12.493,
        349.963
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2018.768,
        3.795,
        360.943
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.59072282556722,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2018.768,
        13.091,
        360.943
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1980.779,
        2.909,
        374.109
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.818678579140148,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1980.779,
        11.319,
        374.109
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2024.135,
        4.185,
        385.091
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.37005848986884,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2024.135,
        13.87,
        385.091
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1977.543,
        3.942,
        414.539
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.883207742794562,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1977.543,
        13.383,
        414.539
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2017.078,
        2.717,
        409.303
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.434588744452977,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2017.078,
        10.935,
        409.303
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1974.934,
        2.894,
        435.361
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.787194597775652,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1974.934,
        11.287,
        435.361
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2020.281,
        1.836,
        442.304
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.672421977147861,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2020.281,
        9.172,
        442.304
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1974.123,
        1.045,
        461.526
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.08940490511976,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1974.123,
        7.589,
        461.526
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2018.666,
        -0.47,
        463.162
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.059260842815624,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2018.666,
        4.559,
        463.162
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1984.66,
        1.315,
        500.896
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.629648031067118,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1984.66,
        8.13,
        500.896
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2022.243,
        0.796,
        501.048
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.591758506460417,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2022.243,
        7.092,
        501.048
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1983.638,
        -0.099,
        525.353
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.802504424321799,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1983.638,
        5.303,
        525.353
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2020.063,
        -0.316,
        525.411
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.367185605038824,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2020.063,
        4.867,
        525.411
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1976.947,
        0.855,
        550.612
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.709189944858782,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1976.947,
        7.209,
        550.612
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2024.283,
        3.466,
        544.147
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.931503685134356,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2024.283,
        12.432,
        544.147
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1983.694,
        3.797,
        574.054
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.593458086426631,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1983.694,
        13.093,
        574.054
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2015.53,
        1.751,
        578.375
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.501291133482965,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2015.53,
        9.001,
        578.375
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1977.391,
        4.499,
        608.227
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.99873391790423,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1977.391,
        14.499,
        608.227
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2016.269,
        0.516,
        605.513
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.032770234290837,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2016.269,
        6.533,
        605.513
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1979.778,
        4.568,
        631.893
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.136594370726,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1979.778,
        14.637,
        631.893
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2025.1,
        4.7,
        632.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.39998393488667,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2025.1,
        14.9,
        632.371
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1980.124,
        -0.572,
        656.933
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.855543362088484,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1980.124,
        4.356,
        656.933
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2021.858,
        1.815,
        662.746
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.63013708118302,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2021.858,
        9.13,
        662.746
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1976.38,
        4.394,
        684.017
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.78726898977787,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1976.38,
        14.287,
        684.017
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2015.529,
        4.109,
        682.647
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.2179306749508,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2015.529,
        13.718,
        682.647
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1974.372,
        -0.01,
        719.093
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.9802317503475315,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1974.372,
        5.48,
        719.093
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2015.581,
        4.371,
        711.362
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.74124531395273,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2015.581,
        14.241,
        711.362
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1974.499,
        4.84,
        749.634
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.6800211010651,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1974.499,
        15.18,
        749.634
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2024.371,
        2.509,
        748.369
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.017875264148188,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2024.371,
        10.518,
        748.369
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1978.588,
        -0.821,
        766.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.357370815886869,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1978.588,
        3.857,
        766.801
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2017.46,
        0.349,
        776.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.698031825819697,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2017.46,
        6.198,
        776.804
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire29L",
       "position": [
        1984.847,
        0.27,
        805.105
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.540036390097804,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire29LTop",
       "position": [
        1984.847,
        6.04,
        805.105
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire29R",
       "position": [
        2017.923,
        1.259,
        804.654
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.517592323277766,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire29RTop",
       "position": [
        2017.923,
        8.018,
        804.654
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire30L",
       "position": [
        1977.631,
        -0.729,
        836.736
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.541145847508144,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire30LTop",
       "position": [
        1977.631,
        4.041,
        836.736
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire30R",
       "position": [
        2021.613,
        2.823,
        833.155
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.64682542460249,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire30RTop",
       "position": [
        2021.613,
        11.147,
        833.155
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire31L",
       "position": [
        1981.56,
        2.926,
        850.402
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.851077921826302,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire31LTop",
       "position": [
        1981.56,
        11.351,
        850.402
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire31R",
       "position": [
        2021.743,
        2.397,
        856.765
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.794923875873966,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire31RTop",
       "position": [
        2021.743,
        10.295,
        856.765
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire32L",
       "position": [
        1975.675,
        3.742,
        879.521
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.483019768363992,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire32LTop",
       "position": [
        1975.675,
        12.983,
        879.521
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire32R",
       "position": [
        2016.351,
        -0.244,
        878.792
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.512484624947507,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire32RTop",
       "position": [
        2016.351,
        5.012,
        878.792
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire33L",
       "position": [
        1984.75,
        1.913,
        915.578
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.826772247712764,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire33LTop",
       "position": [
        1984.75,
        9.327,
        915.578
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire33R",
       "position": [
        2025.035,
        3.329,
        915.169
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.65811067711575,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire33RTop",
       "position": [
        2025.035,
        12.158,
        915.169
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire34L",
       "position": [
        1983.579,
        1.772,
        948.873
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.543361576783767,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire34LTop",
       "position": [
        1983.579,
        9.043,
        948.873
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire34R",
       "position": [
        2024.97,
        3.258,
        949.353
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.516345911128816,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire34RTop",
       "position": [
        2024.97,
        12.016,
        949.353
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire35L",
       "position": [
        1981.464,
        -0.831,
        967.814
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.337351114360796,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire35LTop",
       "position": [
        1981.464,
        3.837,
        967.814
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire35R",
       "position": [
        2016.074,
        -0.734,
        974.534
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.532106382332691,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire35RTop",
       "position": [
        2016.074,
        4.032,
        974.534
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire36L",
       "position": [
        1974.806,
        4.13,
        994.324
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.25912558498952,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire36LTop",
       "position": [
        1974.806,
        13.759,
        994.324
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire36R",
       "position": [
        2025.428,
        0.93,
        1002.328
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.86001495603885,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire36RTop",
       "position": [
        2025.428,
        7.36,
        1002.328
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire37L",
       "position": [
        1983.861,
        -0.273,
        1027.954
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.453659888859292,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire37LTop",
       "position": [
        1983.861,
        4.954,
        1027.954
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire37R",
       "position": [
        2017.414,
        4.352,
        1028.949
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.704477721097867,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire37RTop",
       "position": [
        2017.414,
        14.204,
        1028.949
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire38L",
       "position": [
        1974.156,
        2.134,
        1061.421
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.268287861101374,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire38LTop",
       "position": [
        1974.156,
        9.768,
        1061.421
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire38R",
       "position": [
        2022.443,
        2.069,
        1059.514
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.137786045572508,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire38RTop",
       "position": [
        2022.443,
        9.638,
        1059.514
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire39L",
       "position": [
        1978.791,
        -0.972,
        1089.027
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.055692023672254,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire39LTop",
       "position": [
        1978.791,
        3.556,
        1089.027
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire39R",
       "position": [
        2022.402,
        4.885,
        1085.143
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.770358718872302,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire39RTop",
       "position": [
        2022.402,
        15.27,
        1085.143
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire40L",
       "position": [
        1978.321,
        4.089,
        1114.322
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.17778026836678,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire40LTop",
       "position": [
        1978.321,
        13.678,
        1114.322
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire40R",
       "position": [
        2016.755,
        1.809,
        1104.959
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.617005220753494,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire40RTop",
       "position": [
        2016.755,
        9.117,
        1104.959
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire41L",
       "position": [
        1980.006,
        -0.195,
        1142.459
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.609995708329739,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire41LTop",
       "position": [
        1980.006,
        5.11,
        1142.459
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire41R",
       "position": [
        2021.34,
        0.728,
        1140.365
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.456562490880707,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire41RTop",
       "position": [
        2021.34,
        6.957,
        1140.365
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire42L",
       "position": [
        1977.133,
        -0.844,
        1165.7
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.312084206430165,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire42LTop",
       "position": [
        1977.133,
        3.812,
        1165.7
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire42R",
       "position": [
        2022.551,
        0.873,
        1160.284
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.74603556333741,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire42RTop",
       "position": [
        2022.551,
        7.246,
        1160.284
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire43L",
       "position": [
        1979.237,
        2.95,
        1189.275
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.899037061119625,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire43LTop",
       "position": [
        1979.237,
        11.399,
        1189.275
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire43R",
       "position": [
        2018.237,
        3.577,
        1193.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.153678941280672,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire43RTop",
       "position": [
        2018.237,
        12.654,
        1193.988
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire44L",
       "position": [
        1981.43,
        -0.978,
        1223.848
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.044787519570838,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire44LTop",
       "position": [
        1981.43,
        3.545,
        1223.848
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
          "color": "#4affb0"
         }
        }
       ]
      },
      {
       "name": "Spire44R",
       "position": [
        2017.337,
        0.825,
        1215.681
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.649699793447414,
           4
          ],
          "color": "#c04aff"
         }
        }
       ]
      },
      {
       "name": "Spire44RTop",
       "position": [
        2017.337,
        7.15,
        1215.681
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
          "color": "#4affb0"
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
     "name": "BonusFloor1",
     "position": [
      1000.0,
      -0.5,
      352.0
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
        "color": "#3a5a64"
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
      352.0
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
        "color": "#3affb0"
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
      352.0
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
        "color": "#3affb0"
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
      392.0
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
        "color": "#3a5a64"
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
      392.0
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
        "color": "#3affb0"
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
      392.0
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
        "color": "#3affb0"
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
      432.0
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
        "color": "#3a5a64"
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
      432.0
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
        "color": "#3affb0"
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
      432.0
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
        "color": "#3affb0"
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
      472.0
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
        "color": "#3a5a64"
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
      472.0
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
        "color": "#3affb0"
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
      472.0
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
        "color": "#3affb0"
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
      501.5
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
         19.0
        ],
        "color": "#3a5a64"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         19.0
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
      501.5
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
         19.0
        ],
        "color": "#3affb0"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         19.0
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
      501.5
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
         19.0
        ],
        "color": "#3affb0"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         19.0
        ]
       }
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
        "color": "#3a5a64"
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
     "name": "Floor1MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      0.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkLaneR1",
     "position": [
      1.5,
      0.02,
      0.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor2MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      40.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkLaneR1",
     "position": [
      1.5,
      0.02,
      40.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor3MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      80.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkLaneR1",
     "position": [
      1.5,
      0.02,
      80.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor4MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      120.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkLaneR1",
     "position": [
      1.5,
      0.02,
      120.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor5MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      160.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkLaneR1",
     "position": [
      1.5,
      0.02,
      160.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor6MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      200.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkLaneR1",
     "position": [
      1.5,
      0.02,
      200.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor7MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      240.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkLaneR1",
     "position": [
      1.5,
      0.02,
      240.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor8MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      280.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkLaneR1",
     "position": [
      1.5,
      0.02,
      280.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor9MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      320.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkLaneR1",
     "position": [
      1.5,
      0.02,
      320.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor10MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      360.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkLaneR1",
     "position": [
      1.5,
      0.02,
      360.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor11MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      400.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkLaneR1",
     "position": [
      1.5,
      0.02,
      400.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor12MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      440.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkLaneR1",
     "position": [
      1.5,
      0.02,
      440.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
        "color": "#3a5a64"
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
     "name": "Floor13MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      480.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkLaneR1",
     "position": [
      1.5,
      0.02,
      480.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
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
        "color": "#3affb0"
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
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor14MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      520.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkLaneR1",
     "position": [
      1.5,
      0.02,
      520.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor14WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor15MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      560.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkLaneR1",
     "position": [
      1.5,
      0.02,
      560.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor15WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor16MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      600.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkLaneR1",
     "position": [
      1.5,
      0.02,
      600.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor16WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor17MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      640.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkLaneR1",
     "position": [
      1.5,
      0.02,
      640.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor17WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor18MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      680.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkLaneR1",
     "position": [
      1.5,
      0.02,
      680.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor18WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor19MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      720.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkLaneR1",
     "position": [
      1.5,
      0.02,
      720.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor19WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor20MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      760.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkLaneR1",
     "position": [
      1.5,
      0.02,
      760.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor20WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor21MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      800.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkLaneR1",
     "position": [
      1.5,
      0.02,
      800.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor21WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor22MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      840.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkLaneR1",
     "position": [
      1.5,
      0.02,
      840.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor22WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor23MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      880.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor23MarkLaneR1",
     "position": [
      1.5,
      0.02,
      880.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor23WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor24MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      920.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor24MarkLaneR1",
     "position": [
      1.5,
      0.02,
      920.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         40.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor24WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor25MarkLaneL0",
     "position": [
      -1.5,
      0.02,
      953.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         26.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor25MarkLaneR1",
     "position": [
      1.5,
      0.02,
      953.0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.22,
         0.04,
         26.0
        ],
        "color": "#3a947f"
       }
      }
     ]
    },
    {
     "name": "Floor25WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor26WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor27WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3a5a64"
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
     "name": "Floor28WallL",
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
         40.0
        ],
        "color": "#3affb0"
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
         40.0
        ],
        "color": "#3affb0"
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
      1116.0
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
         32.0
        ],
        "color": "#3a5a64"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         32.0
        ]
       }
      }
     ]
    },
    {
     "name": "Floor29WallL",
     "position": [
      -4.8,
      0.6,
      1116.0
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
         32.0
        ],
        "color": "#3affb0"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         32.0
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
      1116.0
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
         32.0
        ],
        "color": "#3affb0"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         32.0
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
      576.0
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
         2052.0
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
      67.0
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
      67.0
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
      93.0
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
      93.0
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
      143.0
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
        "initialLevel": 2,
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
     "name": "E6",
     "position": [
      2.6,
      0.0,
      143.0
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
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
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
         "ref": "Enemies/E6/Model"
        },
        "model": {
         "ref": "Enemies/E6/Model"
        },
        "t_body": {
         "ref": "Enemies/E6/Model/Body"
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
     "name": "E7",
     "position": [
      -0.578,
      0.0,
      193.0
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
      -2.6,
      0.0,
      211.0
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
      2.6,
      0.0,
      211.0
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
      -2.6,
      0.0,
      264.0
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
        "initialLevel": 3,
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
      2.6,
      0.0,
      264.0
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
        "initialLevel": 20,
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
     "name": "E12",
     "position": [
      2.6,
      0.0,
      300.0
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
      -2.6,
      0.0,
      300.0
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
        "initialLevel": 25,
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
     "name": "E14",
     "position": [
      -2.6,
      0.0,
      326.0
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
        "initialLevel": 5,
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
     "name": "E15",
     "position": [
      2.6,
      0.0,
      326.0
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
        "initialLevel": 31,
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
     "name": "E16",
     "position": [
      -2.5,
      0.0,
      340.0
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
        "initialLevel": 6,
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
     "name": "E17",
     "position": [
      2.6,
      0.0,
      409.0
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
        "initialLevel": 6,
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
     "name": "E18",
     "position": [
      -2.6,
      0.0,
      409.0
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
         "ref": "Enemies/E18/Model"
        },
        "model": {
         "ref": "Enemies/E18/Model"
        },
        "t_body": {
         "ref": "Enemies/E18/Model/Body"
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
         "ref": "Enemies/E18/Model"
        },
        "model": {
         "ref": "Enemies/E18/Model"
        },
        "t_body": {
         "ref": "Enemies/E18/Model/Body"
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
     "name": "E19",
     "position": [
      -2.127,
      0.0,
      459.0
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
        "initialLevel": 7,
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
     "name": "E20",
     "position": [
      2.6,
      0.0,
      477.0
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
        "initialLevel": 9,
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
     "name": "E21",
     "position": [
      -2.6,
      0.0,
      477.0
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
        "initialLevel": 60,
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
     "name": "E22",
     "position": [
      2.6,
      0.0,
      530.0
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
        "initialLevel": 11,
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
     "name": "E23",
     "position": [
      -2.6,
      0.0,
      530.0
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
        "initialLevel": 74,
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
     "name": "E24",
     "position": [
      -2.6,
      0.0,
      566.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 13,
        "initialLevel": 13,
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
        "initialLevel": 13,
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
          "text": "Lv13",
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
      2.6,
      0.0,
      566.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 92,
        "initialLevel": 92,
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
        "initialLevel": 92,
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
          "text": "Lv92",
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
      -2.6,
      0.0,
      592.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 16,
        "initialLevel": 16,
        "unitType": "E_ELITE",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E26/Model"
        },
        "model": {
         "ref": "Enemies/E26/Model"
        },
        "t_body": {
         "ref": "Enemies/E26/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 16,
        "unitType": "E_ELITE",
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
          "text": "Lv16",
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
      2.6,
      0.0,
      592.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 16,
        "initialLevel": 16,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 16,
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
          "text": "Lv16",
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
      2.6,
      0.0,
      618.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 19,
        "initialLevel": 19,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "animator": {
         "ref": "Enemies/E28/Model"
        },
        "model": {
         "ref": "Enemies/E28/Model"
        },
        "t_body": {
         "ref": "Enemies/E28/Model/Body"
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 19,
        "unitType": "E_BASIC",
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
          "text": "Lv19",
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
      -2.6,
      0.0,
      618.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 138,
        "initialLevel": 138,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 138,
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
          "text": "Lv138",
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
      -2.6,
      0.0,
      671.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 24,
        "initialLevel": 24,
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
        "initialLevel": 24,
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
          "text": "Lv24",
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
      2.6,
      0.0,
      671.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 169,
        "initialLevel": 169,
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
        "initialLevel": 169,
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
          "text": "Lv169",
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
      -0.544,
      0.0,
      721.0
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
        "initialLevel": 26,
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
          "text": "Lv26",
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
      739.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 35,
        "initialLevel": 35,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 35,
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
          "text": "Lv35",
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
      739.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 249,
        "initialLevel": 249,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 249,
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
          "text": "Lv249",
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
      -2.6,
      0.0,
      775.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 42,
        "initialLevel": 42,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 42,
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
          "text": "Lv42",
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
      775.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 305,
        "initialLevel": 305,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 305,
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
          "text": "Lv305",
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
      801.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 52,
        "initialLevel": 52,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 52,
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
          "text": "Lv52",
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
     "name": "E38",
     "position": [
      2.6,
      0.0,
      801.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 372,
        "initialLevel": 372,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 372,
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
          "text": "Lv372",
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
      827.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 63,
        "initialLevel": 63,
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
        "initialLevel": 63,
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
          "text": "Lv63",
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
      827.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 455,
        "initialLevel": 455,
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
        "initialLevel": 455,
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
          "text": "Lv455",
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
      -2.6,
      0.0,
      880.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 77,
        "initialLevel": 77,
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
        "initialLevel": 77,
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
          "text": "Lv77",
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
      2.6,
      0.0,
      880.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 556,
        "initialLevel": 556,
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
        "initialLevel": 556,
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
          "text": "Lv556",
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
     "name": "E43",
     "position": [
      2.6,
      0.0,
      906.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 94,
        "initialLevel": 94,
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
        "initialLevel": 94,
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
          "text": "Lv94",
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
      906.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 679,
        "initialLevel": 679,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 679,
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
          "text": "Lv679",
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
      980.0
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
     "name": "AxePad1",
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
     "name": "IlsumPad1",
     "position": [
      0.0,
      0.0,
      169.0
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
     "name": "AxePad2",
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
       "type": "Vexmoor.AI_JumpPad_Axe",
       "fields": {
        "_skillIconAnimObj": {
         "ref": "Pads/AxePad2/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/AxePad2/Acquire"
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
     "name": "Portal",
     "position": [
      -2.5,
      0.0,
      352.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 13,
        "initialLevel": 13,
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
          "text": "Lv13",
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
      491.0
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
     "name": "IlsumPad2",
     "position": [
      0.0,
      0.0,
      435.0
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
         "ref": "Pads/IlsumPad2/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/IlsumPad2/Acquire"
        },
        "hostUnit": {
         "ref": "Pads/IlsumPad2"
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
     "name": "AxePad3",
     "position": [
      0.0,
      0.0,
      556.0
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
         "ref": "Pads/AxePad3/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/AxePad3/Acquire"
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
     "name": "IlsumPad3",
     "position": [
      0.0,
      0.0,
      697.0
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
         "ref": "Pads/IlsumPad3/Icon"
        },
        "_acquireFX": {
         "ref": "Pads/IlsumPad3/Acquire"
        },
        "hostUnit": {
         "ref": "Pads/IlsumPad3"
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
     "name": "FinishLine",
     "position": [
      0.0,
      0.0,
      966.0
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
      1072.0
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
      1082.0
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
      119.0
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
      133.0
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
     "name": "CoinLine2",
     "position": [
      0.0,
      0,
      237.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine3",
     "position": [
      997.5,
      0,
      360.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine4",
     "position": [
      1000.0,
      0,
      360.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine5",
     "position": [
      1002.5,
      0,
      360.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine6",
     "position": [
      1000.0,
      0,
      374.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine7",
     "position": [
      997.5,
      0,
      388.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine8",
     "position": [
      1000.0,
      0,
      388.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine9",
     "position": [
      1002.5,
      0,
      388.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine10",
     "position": [
      1000.0,
      0,
      402.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine11",
     "position": [
      997.5,
      0,
      416.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine12",
     "position": [
      1000.0,
      0,
      416.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine13",
     "position": [
      1002.5,
      0,
      416.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_RIGHT_SIN_4_Small",
     "name": "CoinLine14",
     "position": [
      1000.0,
      0,
      430.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine15",
     "position": [
      997.5,
      0,
      444.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine16",
     "position": [
      1000.0,
      0,
      444.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine17",
     "position": [
      1002.5,
      0,
      444.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine18",
     "position": [
      1000.0,
      0,
      458.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine19",
     "position": [
      997.5,
      0,
      472.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine20",
     "position": [
      1000.0,
      0,
      472.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine21",
     "position": [
      1002.5,
      0,
      472.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine22",
     "position": [
      2.0,
      0,
      382.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine23",
     "position": [
      2.0,
      0,
      503.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine24",
     "position": [
      0.0,
      0,
      644.0
     ]
    },
    {
     "name": "Ticket1",
     "position": [
      2.0,
      0.0,
      765.0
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
     "name": "CoinLine25",
     "position": [
      0.0,
      0,
      853.0
     ]
    }
   ]
  },
  {
   "name": "PointBars",
   "position": [
    0.0,
    0.0,
    984.0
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
    1097.0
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
