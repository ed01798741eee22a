{
 "name": "Wave_5",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave5_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave5_Gate",
    "ref_camFog_Origin_A": "#ffd6ea",
    "ref_camFog_Origin_B": "#ffe9f3",
    "ref_camFog_Gate_A": "#d08aff",
    "ref_camFog_Gate_B": "#a06ad8",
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
        -18.246,
        0.393,
        -16.036
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.785772241970538,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -18.246,
        6.286,
        -16.036
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        24.613,
        1.841,
        -8.491
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.681685108352477,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        24.613,
        9.182,
        -8.491
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -18.919,
        1.36,
        29.509
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.719164101242104,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -18.919,
        8.219,
        29.509
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        20.958,
        3.283,
        20.252
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.565321733948586,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        20.958,
        12.065,
        20.252
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -22.312,
        4.582,
        63.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.164423824220734,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -22.312,
        14.664,
        63.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        21.587,
        0.646,
        57.311
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.291627682970427,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        21.587,
        6.792,
        57.311
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -23.939,
        0.993,
        93.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.98563264383343,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -23.939,
        7.486,
        93.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        24.116,
        4.969,
        84.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.937466877502885,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        24.116,
        15.437,
        84.294
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -18.163,
        2.66,
        130.779
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.320765441498121,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -18.163,
        10.821,
        130.779
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        17.083,
        3.905,
        132.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.809405437107248,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        17.083,
        13.309,
        132.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -24.202,
        2.224,
        162.107
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.447797002240094,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -24.202,
        9.948,
        162.107
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        20.81,
        -0.089,
        159.334
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.8220841319248375,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        20.81,
        5.322,
        159.334
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -16.384,
        -0.746,
        187.053
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.507675756072698,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -16.384,
        4.008,
        187.053
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        20.2,
        4.385,
        189.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.76903526168487,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        20.2,
        14.269,
        189.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -17.475,
        1.055,
        224.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.110061093692327,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -17.475,
        7.61,
        224.694
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        20.06,
        1.252,
        227.672
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.504492041530588,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        20.06,
        8.004,
        227.672
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -15.358,
        4.751,
        260.957
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.502877104125304,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -15.358,
        15.003,
        260.957
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        25.275,
        0.493,
        259.723
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.98562256149233,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        25.275,
        6.486,
        259.723
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -24.539,
        0.344,
        291.282
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.68718593834114,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -24.539,
        6.187,
        291.282
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        22.465,
        2.596,
        303.001
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.191210796833849,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        22.465,
        10.691,
        303.001
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -21.918,
        1.335,
        327.872
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.669094431177223,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -21.918,
        8.169,
        327.872
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        24.34,
        -0.719,
        336.243
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.562802430194863,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        24.34,
        4.063,
        336.243
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -16.244,
        4.497,
        368.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.99414455180463,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -16.244,
        14.494,
        368.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        15.437,
        -0.814,
        367.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.37151588756327,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        15.437,
        3.872,
        367.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -21.59,
        2.925,
        405.681
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.84911513402891,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -21.59,
        11.349,
        405.681
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        21.898,
        1.261,
        403.187
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.522210752473654,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        21.898,
        8.022,
        403.187
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -19.741,
        1.83,
        437.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.65963968851258,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -19.741,
        9.16,
        437.922
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        22.557,
        0.968,
        426.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.935270364270632,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        22.557,
        7.435,
        426.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -24.025,
        3.291,
        462.97
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.581054487916564,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -24.025,
        12.081,
        462.97
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        25.866,
        3.339,
        466.821
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.677310542667604,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        25.866,
        12.177,
        466.821
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower15L",
       "position": [
        -20.74,
        -0.547,
        506.213
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.906152912898429,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -20.74,
        4.406,
        506.213
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower15R",
       "position": [
        16.71,
        2.595,
        502.272
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.189078400682211,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        16.71,
        10.689,
        502.272
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower16L",
       "position": [
        -25.218,
        0.937,
        527.792
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.873877132038333,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -25.218,
        7.374,
        527.792
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower16R",
       "position": [
        17.924,
        3.843,
        536.329
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.685579148196178,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        17.924,
        13.186,
        536.329
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower17L",
       "position": [
        -15.924,
        3.063,
        564.182
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.12665586772649,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -15.924,
        11.627,
        564.182
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower17R",
       "position": [
        21.824,
        3.159,
        566.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.317426657494067,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        21.824,
        11.817,
        566.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower18L",
       "position": [
        -20.852,
        1.389,
        607.455
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.778371847352068,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -20.852,
        8.278,
        607.455
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower18R",
       "position": [
        22.118,
        -0.596,
        600.115
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.808562924040931,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        22.118,
        4.309,
        600.115
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower19L",
       "position": [
        -15.027,
        2.878,
        636.688
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.755071486352136,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -15.027,
        11.255,
        636.688
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower19R",
       "position": [
        15.894,
        1.34,
        628.701
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.68090862145846,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        15.894,
        8.181,
        628.701
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower20L",
       "position": [
        -20.324,
        1.01,
        669.254
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.019189513602628,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -20.324,
        7.519,
        669.254
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower20R",
       "position": [
        21.845,
        2.824,
        672.841
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.647644847242246,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        21.845,
        11.148,
        672.841
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower21L",
       "position": [
        -24.672,
        4.335,
        697.685
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.67069905786931,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -24.672,
        14.171,
        697.685
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower21R",
       "position": [
        16.317,
        3.136,
        709.32
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.272511930430005,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        16.317,
        11.773,
        709.32
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower22L",
       "position": [
        -21.389,
        4.973,
        735.198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.945664263011825,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -21.389,
        15.446,
        735.198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower22R",
       "position": [
        21.242,
        2.551,
        743.25
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.102745432971789,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        21.242,
        10.603,
        743.25
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower23L",
       "position": [
        -21.347,
        -0.073,
        770.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.853284332642174,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -21.347,
        5.353,
        770.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower23R",
       "position": [
        19.316,
        0.17,
        772.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.34066082594981,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        19.316,
        5.841,
        772.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower24L",
       "position": [
        -24.294,
        0.987,
        809.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.973025005870515,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24LTop",
       "position": [
        -24.294,
        7.473,
        809.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower24R",
       "position": [
        25.195,
        4.998,
        804.715
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.996154180007938,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower24RTop",
       "position": [
        25.195,
        15.496,
        804.715
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower25L",
       "position": [
        -19.371,
        4.331,
        837.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.661513573472636,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25LTop",
       "position": [
        -19.371,
        14.162,
        837.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower25R",
       "position": [
        16.522,
        2.984,
        833.19
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.968867728600568,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower25RTop",
       "position": [
        16.522,
        11.469,
        833.19
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower26L",
       "position": [
        -17.354,
        4.675,
        874.769
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.350392887928088,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26LTop",
       "position": [
        -17.354,
        14.85,
        874.769
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower26R",
       "position": [
        21.089,
        1.758,
        879.78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.515192187241512,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower26RTop",
       "position": [
        21.089,
        9.015,
        879.78
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower27L",
       "position": [
        -17.086,
        4.156,
        900.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.312033399193204,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27LTop",
       "position": [
        -17.086,
        13.812,
        900.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
         }
        }
       ]
      },
      {
       "name": "Tower27R",
       "position": [
        21.42,
        2.123,
        910.859
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.245779808365532,
           4
          ],
          "color": "#8a5a4a"
         }
        }
       ]
      },
      {
       "name": "Tower27RTop",
       "position": [
        21.42,
        9.746,
        910.859
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb0d0"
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
        974.439,
        3.649,
        -11.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.297852111729771,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        974.439,
        12.798,
        -11.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1017.177,
        1.446,
        -6.08
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.89107513452095,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1017.177,
        8.391,
        -6.08
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        982.539,
        -0.92,
        19.775
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.160558131742727,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        982.539,
        3.661,
        19.775
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1016.348,
        -0.396,
        21.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.20775355203371,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1016.348,
        4.708,
        21.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        978.312,
        3.16,
        50.633
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.319013730023656,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        978.312,
        11.819,
        50.633
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1015.101,
        4.683,
        50.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.36588287894428,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1015.101,
        14.866,
        50.648
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        975.661,
        0.714,
        75.915
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.42877519912918,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        975.661,
        6.929,
        75.915
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1022.66,
        1.079,
        72.101
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.158015712483055,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1022.66,
        7.658,
        72.101
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        983.406,
        -0.771,
        113.27
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.457669000659061,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        983.406,
        3.958,
        113.27
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1019.732,
        2.819,
        102.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.638112128837292,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1019.732,
        11.138,
        102.988
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        983.162,
        2.171,
        139.803
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.341692509514324,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        983.162,
        9.842,
        139.803
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1021.528,
        4.114,
        147.756
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.22884554934105,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1021.528,
        13.729,
        147.756
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        974.687,
        4.035,
        171.938
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.069999884752715,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        974.687,
        13.57,
        171.938
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1020.987,
        4.869,
        173.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.73766382272654,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1020.987,
        15.238,
        173.802
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        975.304,
        0.56,
        198.939
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.119060793808616,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        975.304,
        6.619,
        198.939
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1023.049,
        4.963,
        199.426
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.925689800037887,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1023.049,
        15.426,
        199.426
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        978.646,
        2.096,
        226.64
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.192383251199537,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        978.646,
        9.692,
        226.64
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1017.892,
        4.558,
        235.8
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.11664789202629,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1017.892,
        14.617,
        235.8
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        984.468,
        0.944,
        253.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.888561747576519,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        984.468,
        7.389,
        253.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1024.59,
        2.949,
        261.812
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.897808738823802,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1024.59,
        11.398,
        261.812
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        979.816,
        0.579,
        288.827
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.158421594158765,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        979.816,
        6.658,
        288.827
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1021.179,
        1.321,
        283.083
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.642102962757887,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1021.179,
        8.142,
        283.083
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        981.504,
        2.233,
        320.091
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.466855530768154,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        981.504,
        9.967,
        320.091
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1025.292,
        3.807,
        321.987
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.61381926757405,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1025.292,
        13.114,
        321.987
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        980.275,
        0.887,
        352.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.773533778004632,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        980.275,
        7.274,
        352.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1020.489,
        0.49,
        352.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.979439921054258,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1020.489,
        6.479,
        352.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        974.092,
        3.884,
        373.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.768497110058902,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        974.092,
        13.268,
        373.969
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1019.565,
        0.492,
        376.139
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.984116885122964,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1019.565,
        6.484,
        376.139
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        976.725,
        0.209,
        404.974
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.417537771024527,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        976.725,
        5.918,
        404.974
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1020.494,
        -0.593,
        405.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.814391472512995,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1020.494,
        4.314,
        405.717
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        981.243,
        4.804,
        447.689
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.608188755860574,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        981.243,
        15.108,
        447.689
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1015.812,
        3.003,
        432.599
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.00607672482602,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1015.812,
        11.506,
        432.599
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        974.991,
        0.992,
        464.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.98376645965321,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        974.991,
        7.484,
        464.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1015.11,
        -0.331,
        476.787
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.337282104965974,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1015.11,
        4.837,
        476.787
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        975.183,
        4.058,
        505.116
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.115840998776257,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        975.183,
        13.616,
        505.116
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1015.708,
        4.92,
        501.56
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.840745139484067,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1015.708,
        15.341,
        501.56
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        982.142,
        0.309,
        529.125
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.617933972072729,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        982.142,
        6.118,
        529.125
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1019.435,
        -0.232,
        527.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.536209857660074,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1019.435,
        5.036,
        527.763
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        974.518,
        -0.588,
        567.856
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.823947351709011,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        974.518,
        4.324,
        567.856
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1024.408,
        4.104,
        565.132
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.20868427852733,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1024.408,
        13.709,
        565.132
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        980.968,
        2.618,
        583.978
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.23690133023877,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        980.968,
        10.737,
        583.978
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1021.723,
        0.318,
        589.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.635347657621258,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1021.723,
        6.135,
        589.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        983.439,
        2.143,
        623.896
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.286758846087187,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        983.439,
        9.787,
        623.896
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1022.194,
        2.08,
        623.724
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.159959486351221,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1022.194,
        9.66,
        623.724
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        980.665,
        -0.615,
        654.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.769870640337472,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        980.665,
        4.27,
        654.256
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1020.473,
        2.752,
        651.994
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.503915621592103,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1020.473,
        11.004,
        651.994
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        984.21,
        -0.867,
        682.563
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.266998683060423,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        984.21,
        3.767,
        682.563
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1016.028,
        -0.143,
        685.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.714199980591124,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1016.028,
        5.214,
        685.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        977.067,
        2.212,
        714.139
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.424561128409398,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        977.067,
        9.925,
        714.139
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1017.86,
        0.333,
        708.466
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.665470913868612,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1017.86,
        6.165,
        708.466
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        974.677,
        0.717,
        743.291
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.433054180431512,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        974.677,
        6.933,
        743.291
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1015.488,
        -0.335,
        740.746
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.329611054205929,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1015.488,
        4.83,
        740.746
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        979.917,
        2.72,
        766.218
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.43918834255532,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        979.917,
        10.939,
        766.218
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1016.354,
        3.183,
        763.832
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.365758178853822,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1016.354,
        11.866,
        763.832
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal27L",
       "position": [
        979.065,
        1.018,
        798.684
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.035067139212298,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27LTop",
       "position": [
        979.065,
        7.535,
        798.684
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal27R",
       "position": [
        1020.266,
        3.333,
        805.39
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.66652429083042,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal27RTop",
       "position": [
        1020.266,
        12.167,
        805.39
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal28L",
       "position": [
        975.337,
        4.674,
        822.314
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.34853451058369,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28LTop",
       "position": [
        975.337,
        14.849,
        822.314
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal28R",
       "position": [
        1024.713,
        0.128,
        822.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.255144355513973,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal28RTop",
       "position": [
        1024.713,
        5.755,
        822.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal29L",
       "position": [
        979.03,
        2.052,
        867.6
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.104345401193894,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29LTop",
       "position": [
        979.03,
        9.604,
        867.6
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal29R",
       "position": [
        1025.744,
        1.66,
        858.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.319327558421858,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal29RTop",
       "position": [
        1025.744,
        8.819,
        858.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal30L",
       "position": [
        975.434,
        3.595,
        883.039
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.189786383043046,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal30LTop",
       "position": [
        975.434,
        12.69,
        883.039
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal30R",
       "position": [
        1025.973,
        2.119,
        897.397
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.237658009255162,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal30RTop",
       "position": [
        1025.973,
        9.738,
        897.397
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal31L",
       "position": [
        974.45,
        -0.906,
        921.105
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.188163613332129,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal31LTop",
       "position": [
        974.45,
        3.688,
        921.105
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Crystal31R",
       "position": [
        1020.906,
        0.679,
        926.034
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.35705937497936,
           4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Crystal31RTop",
       "position": [
        1020.906,
        6.857,
        926.034
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffa0e0"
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
        1975.068,
        3.2,
        -15.385
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.39961139608898,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1975.068,
        11.9,
        -15.385
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2015.547,
        2.568,
        -13.039
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.135105789850867,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2015.547,
        10.635,
        -13.039
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1977.315,
        -0.85,
        23.063
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.299611069844046,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1977.315,
        3.8,
        23.063
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2022.708,
        1.857,
        14.451
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.713806784560678,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2022.708,
        9.214,
        14.451
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1974.98,
        4.638,
        53.831
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.27559639760242,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1974.98,
        14.776,
        53.831
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2022.75,
        4.496,
        47.859
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.991701260400863,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2022.75,
        14.492,
        47.859
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1984.602,
        3.322,
        69.601
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.64333860666584,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1984.602,
        12.143,
        69.601
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2019.932,
        2.016,
        81.567
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.03154361162916,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2019.932,
        9.532,
        81.567
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1981.322,
        3.749,
        104.87
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.498802265080037,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1981.322,
        12.999,
        104.87
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2023.651,
        1.836,
        102.845
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.672848995096993,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2023.651,
        9.173,
        102.845
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1980.376,
        3.562,
        124.578
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.124321843300136,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1980.376,
        12.624,
        124.578
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2023.532,
        2.407,
        122.784
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.814333404812803,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2023.532,
        10.314,
        122.784
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1976.187,
        1.684,
        159.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.368964576148905,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1976.187,
        8.869,
        159.313
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2024.899,
        -0.566,
        153.945
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.868977856439115,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2024.899,
        4.369,
        153.945
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1980.47,
        1.745,
        183.163
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.48993504628112,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1980.47,
        8.99,
        183.163
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2017.601,
        3.156,
        180.398
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.312393306883097,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2017.601,
        11.812,
        180.398
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1974.907,
        1.233,
        209.138
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.466600289616066,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1974.907,
        7.967,
        209.138
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2018.857,
        0.376,
        213.659
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.752729886330357,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2018.857,
        6.253,
        213.659
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1978.364,
        1.228,
        246.341
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.455881226822644,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1978.364,
        7.956,
        246.341
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2019.814,
        2.363,
        240.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.725763432894471,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2019.814,
        10.226,
        240.586
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1981.597,
        4.141,
        262.188
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.282848725740426,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1981.597,
        13.783,
        262.188
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2022.486,
        0.242,
        270.829
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.483830305066034,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2022.486,
        5.984,
        270.829
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1974.642,
        3.417,
        291.206
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.83457392012538,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1974.642,
        12.335,
        291.206
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2022.336,
        1.884,
        299.885
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.767278300739868,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2022.336,
        9.267,
        299.885
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1975.345,
        0.224,
        330.03
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.448433201465452,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1975.345,
        5.948,
        330.03
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2020.958,
        -0.18,
        325.109
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.639792121587871,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2020.958,
        5.14,
        325.109
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1976.751,
        4.925,
        358.189
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.850389178091532,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1976.751,
        15.35,
        358.189
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2024.384,
        1.875,
        355.715
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.750825922534103,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2024.384,
        9.251,
        355.715
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1976.138,
        -0.285,
        384.903
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.430405563227356,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1976.138,
        4.93,
        384.903
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2018.402,
        1.06,
        377.076
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.119051023122324,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2018.402,
        7.619,
        377.076
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1984.177,
        1.475,
        416.843
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.949565224496421,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1984.177,
        8.45,
        416.843
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2019.015,
        2.007,
        409.724
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.013139707037448,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2019.015,
        9.513,
        409.724
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1975.668,
        3.798,
        443.984
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.596480975538999,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1975.668,
        13.096,
        443.984
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2015.276,
        4.489,
        438.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.97829161054614,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2015.276,
        14.478,
        438.269
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1974.124,
        4.311,
        461.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.62265167892651,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1974.124,
        14.123,
        461.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2018.364,
        -0.279,
        468.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.441659694073548,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2018.364,
        4.942,
        468.993
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1974.351,
        -0.898,
        493.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.204049893961232,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1974.351,
        3.704,
        493.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2016.484,
        3.468,
        488.565
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.936603389874163,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2016.484,
        12.437,
        488.565
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1974.801,
        2.054,
        514.945
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.10725809230723,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1974.801,
        9.607,
        514.945
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2023.211,
        2.528,
        523.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.05650811301965,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2023.211,
        10.557,
        523.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1975.557,
        4.863,
        553.522
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.726058183155992,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1975.557,
        15.226,
        553.522
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2021.096,
        3.035,
        557.24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.070470670915647,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2021.096,
        11.57,
        557.24
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1984.518,
        3.302,
        572.636
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.604411649740559,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1984.518,
        12.104,
        572.636
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2025.935,
        -0.566,
        584.918
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.8673246063636775,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2025.935,
        4.367,
        584.918
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1982.014,
        3.12,
        612.404
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.239100187545029,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1982.014,
        11.739,
        612.404
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2016.922,
        4.081,
        608.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.161343296583564,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2016.922,
        13.661,
        608.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1977.355,
        1.342,
        633.831
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.683874374338695,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1977.355,
        8.184,
        633.831
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2021.49,
        4.246,
        640.552
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.491222463905338,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2021.49,
        13.991,
        640.552
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1984.629,
        1.181,
        665.205
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.361222473866714,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1984.629,
        7.861,
        665.205
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2022.176,
        3.968,
        659.807
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.935452045849713,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2022.176,
        13.435,
        659.807
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1974.924,
        1.344,
        692.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.688997738396537,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1974.924,
        8.189,
        692.371
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2025.171,
        4.753,
        689.399
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.506862204413885,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2025.171,
        15.007,
        689.399
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1982.582,
        4.866,
        723.581
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.732101188076214,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1982.582,
        15.232,
        723.581
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2017.894,
        1.974,
        719.011
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.947698943485827,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2017.894,
        9.448,
        719.011
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1982.502,
        2.083,
        742.684
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.166145454822868,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1982.502,
        9.666,
        742.684
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2015.01,
        0.345,
        750.158
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.68949796908521,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2015.01,
        6.189,
        750.158
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1982.163,
        4.668,
        771.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.33622726753962,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1982.163,
        14.836,
        771.951
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2024.977,
        0.986,
        781.745
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.972716780493968,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2024.977,
        7.473,
        781.745
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire29L",
       "position": [
        1984.732,
        1.39,
        805.603
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.780810576807305,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire29LTop",
       "position": [
        1984.732,
        8.281,
        805.603
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire29R",
       "position": [
        2016.675,
        3.338,
        799.848
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.675832089313205,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire29RTop",
       "position": [
        2016.675,
        12.176,
        799.848
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire30L",
       "position": [
        1976.08,
        2.77,
        822.162
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.539036224667841,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire30LTop",
       "position": [
        1976.08,
        11.039,
        822.162
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire30R",
       "position": [
        2021.952,
        1.593,
        824.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.18547920718116,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire30RTop",
       "position": [
        2021.952,
        8.685,
        824.041
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire31L",
       "position": [
        1980.178,
        0.879,
        862.626
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.757345318082328,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire31LTop",
       "position": [
        1980.178,
        7.257,
        862.626
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire31R",
       "position": [
        2021.124,
        4.202,
        864.214
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.403239603037193,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire31RTop",
       "position": [
        2021.124,
        13.903,
        864.214
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire32L",
       "position": [
        1983.378,
        3.836,
        889.533
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.671678592509561,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire32LTop",
       "position": [
        1983.378,
        13.172,
        889.533
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire32R",
       "position": [
        2022.932,
        3.546,
        891.624
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.092959834551806,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire32RTop",
       "position": [
        2022.932,
        12.593,
        891.624
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire33L",
       "position": [
        1979.5,
        3.272,
        915.155
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.543747993111996,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire33LTop",
       "position": [
        1979.5,
        12.044,
        915.155
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
         }
        }
       ]
      },
      {
       "name": "Spire33R",
       "position": [
        2024.421,
        4.559,
        916.65
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.11852203241631,
           4
          ],
          "color": "#ffa0e0"
         }
        }
       ]
      },
      {
       "name": "Spire33RTop",
       "position": [
        2024.421,
        14.619,
        916.65
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#c060ff"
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
      242.0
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
        "color": "#fff3f8"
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
      242.0
     ],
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
        "color": "#e07aa8"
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
      242.0
     ],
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
        "color": "#e07aa8"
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
      282.0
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
        "color": "#fff3f8"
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
      282.0
     ],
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
        "color": "#e07aa8"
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
      282.0
     ],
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
        "color": "#e07aa8"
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
      322.0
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
        "color": "#fff3f8"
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
      322.0
     ],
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
        "color": "#e07aa8"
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
      322.0
     ],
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
        "color": "#e07aa8"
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
      359.5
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
         35.0
        ],
        "color": "#fff3f8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         35.0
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
      359.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         35.0
        ],
        "color": "#e07aa8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         35.0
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
      359.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         35.0
        ],
        "color": "#e07aa8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         35.0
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
        "color": "#fff3f8"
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
     "name": "Floor1MarkDiamond0",
     "position": [
      0.0,
      0.02,
      -12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotL1",
     "position": [
      -3.0,
      0.02,
      -12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotR2",
     "position": [
      3.0,
      0.02,
      -12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDiamond3",
     "position": [
      0.0,
      0.02,
      -4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotL4",
     "position": [
      -3.0,
      0.02,
      -4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotR5",
     "position": [
      3.0,
      0.02,
      -4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDiamond6",
     "position": [
      0.0,
      0.02,
      4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotL7",
     "position": [
      -3.0,
      0.02,
      4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotR8",
     "position": [
      3.0,
      0.02,
      4.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDiamond9",
     "position": [
      0.0,
      0.02,
      12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotL10",
     "position": [
      -3.0,
      0.02,
      12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor1MarkDotR11",
     "position": [
      3.0,
      0.02,
      12.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor2MarkDiamond0",
     "position": [
      0.0,
      0.02,
      28.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotL1",
     "position": [
      -3.0,
      0.02,
      28.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotR2",
     "position": [
      3.0,
      0.02,
      28.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDiamond3",
     "position": [
      0.0,
      0.02,
      36.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotL4",
     "position": [
      -3.0,
      0.02,
      36.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotR5",
     "position": [
      3.0,
      0.02,
      36.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDiamond6",
     "position": [
      0.0,
      0.02,
      44.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotL7",
     "position": [
      -3.0,
      0.02,
      44.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotR8",
     "position": [
      3.0,
      0.02,
      44.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDiamond9",
     "position": [
      0.0,
      0.02,
      52.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotL10",
     "position": [
      -3.0,
      0.02,
      52.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor2MarkDotR11",
     "position": [
      3.0,
      0.02,
      52.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor3MarkDiamond0",
     "position": [
      0.0,
      0.02,
      68.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotL1",
     "position": [
      -3.0,
      0.02,
      68.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotR2",
     "position": [
      3.0,
      0.02,
      68.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDiamond3",
     "position": [
      0.0,
      0.02,
      76.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotL4",
     "position": [
      -3.0,
      0.02,
      76.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotR5",
     "position": [
      3.0,
      0.02,
      76.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDiamond6",
     "position": [
      0.0,
      0.02,
      84.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotL7",
     "position": [
      -3.0,
      0.02,
      84.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotR8",
     "position": [
      3.0,
      0.02,
      84.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDiamond9",
     "position": [
      0.0,
      0.02,
      92.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotL10",
     "position": [
      -3.0,
      0.02,
      92.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkDotR11",
     "position": [
      3.0,
      0.02,
      92.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor4MarkDiamond0",
     "position": [
      0.0,
      0.02,
      108.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotL1",
     "position": [
      -3.0,
      0.02,
      108.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotR2",
     "position": [
      3.0,
      0.02,
      108.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDiamond3",
     "position": [
      0.0,
      0.02,
      116.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotL4",
     "position": [
      -3.0,
      0.02,
      116.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotR5",
     "position": [
      3.0,
      0.02,
      116.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDiamond6",
     "position": [
      0.0,
      0.02,
      124.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotL7",
     "position": [
      -3.0,
      0.02,
      124.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotR8",
     "position": [
      3.0,
      0.02,
      124.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDiamond9",
     "position": [
      0.0,
      0.02,
      132.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotL10",
     "position": [
      -3.0,
      0.02,
      132.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkDotR11",
     "position": [
      3.0,
      0.02,
      132.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor5MarkDiamond0",
     "position": [
      0.0,
      0.02,
      148.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotL1",
     "position": [
      -3.0,
      0.02,
      148.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotR2",
     "position": [
      3.0,
      0.02,
      148.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDiamond3",
     "position": [
      0.0,
      0.02,
      156.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotL4",
     "position": [
      -3.0,
      0.02,
      156.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotR5",
     "position": [
      3.0,
      0.02,
      156.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDiamond6",
     "position": [
      0.0,
      0.02,
      164.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotL7",
     "position": [
      -3.0,
      0.02,
      164.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotR8",
     "position": [
      3.0,
      0.02,
      164.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDiamond9",
     "position": [
      0.0,
      0.02,
      172.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotL10",
     "position": [
      -3.0,
      0.02,
      172.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkDotR11",
     "position": [
      3.0,
      0.02,
      172.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor6MarkDiamond0",
     "position": [
      0.0,
      0.02,
      188.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotL1",
     "position": [
      -3.0,
      0.02,
      188.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotR2",
     "position": [
      3.0,
      0.02,
      188.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDiamond3",
     "position": [
      0.0,
      0.02,
      196.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotL4",
     "position": [
      -3.0,
      0.02,
      196.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotR5",
     "position": [
      3.0,
      0.02,
      196.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDiamond6",
     "position": [
      0.0,
      0.02,
      204.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotL7",
     "position": [
      -3.0,
      0.02,
      204.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotR8",
     "position": [
      3.0,
      0.02,
      204.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDiamond9",
     "position": [
      0.0,
      0.02,
      212.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotL10",
     "position": [
      -3.0,
      0.02,
      212.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkDotR11",
     "position": [
      3.0,
      0.02,
      212.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor7MarkDiamond0",
     "position": [
      0.0,
      0.02,
      228.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotL1",
     "position": [
      -3.0,
      0.02,
      228.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotR2",
     "position": [
      3.0,
      0.02,
      228.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDiamond3",
     "position": [
      0.0,
      0.02,
      236.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotL4",
     "position": [
      -3.0,
      0.02,
      236.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotR5",
     "position": [
      3.0,
      0.02,
      236.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDiamond6",
     "position": [
      0.0,
      0.02,
      244.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotL7",
     "position": [
      -3.0,
      0.02,
      244.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotR8",
     "position": [
      3.0,
      0.02,
      244.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDiamond9",
     "position": [
      0.0,
      0.02,
      252.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotL10",
     "position": [
      -3.0,
      0.02,
      252.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkDotR11",
     "position": [
      3.0,
      0.02,
      252.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor8MarkDiamond0",
     "position": [
      0.0,
      0.02,
      268.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotL1",
     "position": [
      -3.0,
      0.02,
      268.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotR2",
     "position": [
      3.0,
      0.02,
      268.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDiamond3",
     "position": [
      0.0,
      0.02,
      276.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotL4",
     "position": [
      -3.0,
      0.02,
      276.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotR5",
     "position": [
      3.0,
      0.02,
      276.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDiamond6",
     "position": [
      0.0,
      0.02,
      284.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotL7",
     "position": [
      -3.0,
      0.02,
      284.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotR8",
     "position": [
      3.0,
      0.02,
      284.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDiamond9",
     "position": [
      0.0,
      0.02,
      292.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotL10",
     "position": [
      -3.0,
      0.02,
      292.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkDotR11",
     "position": [
      3.0,
      0.02,
      292.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor9MarkDiamond0",
     "position": [
      0.0,
      0.02,
      308.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotL1",
     "position": [
      -3.0,
      0.02,
      308.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotR2",
     "position": [
      3.0,
      0.02,
      308.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDiamond3",
     "position": [
      0.0,
      0.02,
      316.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotL4",
     "position": [
      -3.0,
      0.02,
      316.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotR5",
     "position": [
      3.0,
      0.02,
      316.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDiamond6",
     "position": [
      0.0,
      0.02,
      324.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotL7",
     "position": [
      -3.0,
      0.02,
      324.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotR8",
     "position": [
      3.0,
      0.02,
      324.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDiamond9",
     "position": [
      0.0,
      0.02,
      332.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotL10",
     "position": [
      -3.0,
      0.02,
      332.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkDotR11",
     "position": [
      3.0,
      0.02,
      332.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor10MarkDiamond0",
     "position": [
      0.0,
      0.02,
      348.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotL1",
     "position": [
      -3.0,
      0.02,
      348.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotR2",
     "position": [
      3.0,
      0.02,
      348.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDiamond3",
     "position": [
      0.0,
      0.02,
      356.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotL4",
     "position": [
      -3.0,
      0.02,
      356.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotR5",
     "position": [
      3.0,
      0.02,
      356.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDiamond6",
     "position": [
      0.0,
      0.02,
      364.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotL7",
     "position": [
      -3.0,
      0.02,
      364.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotR8",
     "position": [
      3.0,
      0.02,
      364.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDiamond9",
     "position": [
      0.0,
      0.02,
      372.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotL10",
     "position": [
      -3.0,
      0.02,
      372.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkDotR11",
     "position": [
      3.0,
      0.02,
      372.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor11MarkDiamond0",
     "position": [
      0.0,
      0.02,
      388.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotL1",
     "position": [
      -3.0,
      0.02,
      388.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotR2",
     "position": [
      3.0,
      0.02,
      388.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDiamond3",
     "position": [
      0.0,
      0.02,
      396.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotL4",
     "position": [
      -3.0,
      0.02,
      396.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotR5",
     "position": [
      3.0,
      0.02,
      396.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDiamond6",
     "position": [
      0.0,
      0.02,
      404.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotL7",
     "position": [
      -3.0,
      0.02,
      404.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotR8",
     "position": [
      3.0,
      0.02,
      404.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDiamond9",
     "position": [
      0.0,
      0.02,
      412.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotL10",
     "position": [
      -3.0,
      0.02,
      412.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkDotR11",
     "position": [
      3.0,
      0.02,
      412.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor12MarkDiamond0",
     "position": [
      0.0,
      0.02,
      428.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotL1",
     "position": [
      -3.0,
      0.02,
      428.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotR2",
     "position": [
      3.0,
      0.02,
      428.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDiamond3",
     "position": [
      0.0,
      0.02,
      436.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotL4",
     "position": [
      -3.0,
      0.02,
      436.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotR5",
     "position": [
      3.0,
      0.02,
      436.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDiamond6",
     "position": [
      0.0,
      0.02,
      444.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotL7",
     "position": [
      -3.0,
      0.02,
      444.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotR8",
     "position": [
      3.0,
      0.02,
      444.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDiamond9",
     "position": [
      0.0,
      0.02,
      452.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotL10",
     "position": [
      -3.0,
      0.02,
      452.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkDotR11",
     "position": [
      3.0,
      0.02,
      452.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor13MarkDiamond0",
     "position": [
      0.0,
      0.02,
      468.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotL1",
     "position": [
      -3.0,
      0.02,
      468.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotR2",
     "position": [
      3.0,
      0.02,
      468.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDiamond3",
     "position": [
      0.0,
      0.02,
      476.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotL4",
     "position": [
      -3.0,
      0.02,
      476.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotR5",
     "position": [
      3.0,
      0.02,
      476.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDiamond6",
     "position": [
      0.0,
      0.02,
      484.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotL7",
     "position": [
      -3.0,
      0.02,
      484.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotR8",
     "position": [
      3.0,
      0.02,
      484.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDiamond9",
     "position": [
      0.0,
      0.02,
      492.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotL10",
     "position": [
      -3.0,
      0.02,
      492.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkDotR11",
     "position": [
      3.0,
      0.02,
      492.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor14MarkDiamond0",
     "position": [
      0.0,
      0.02,
      508.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotL1",
     "position": [
      -3.0,
      0.02,
      508.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotR2",
     "position": [
      3.0,
      0.02,
      508.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDiamond3",
     "position": [
      0.0,
      0.02,
      516.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotL4",
     "position": [
      -3.0,
      0.02,
      516.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotR5",
     "position": [
      3.0,
      0.02,
      516.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDiamond6",
     "position": [
      0.0,
      0.02,
      524.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotL7",
     "position": [
      -3.0,
      0.02,
      524.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotR8",
     "position": [
      3.0,
      0.02,
      524.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDiamond9",
     "position": [
      0.0,
      0.02,
      532.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotL10",
     "position": [
      -3.0,
      0.02,
      532.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkDotR11",
     "position": [
      3.0,
      0.02,
      532.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor15MarkDiamond0",
     "position": [
      0.0,
      0.02,
      548.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotL1",
     "position": [
      -3.0,
      0.02,
      548.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotR2",
     "position": [
      3.0,
      0.02,
      548.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDiamond3",
     "position": [
      0.0,
      0.02,
      556.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotL4",
     "position": [
      -3.0,
      0.02,
      556.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotR5",
     "position": [
      3.0,
      0.02,
      556.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDiamond6",
     "position": [
      0.0,
      0.02,
      564.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotL7",
     "position": [
      -3.0,
      0.02,
      564.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotR8",
     "position": [
      3.0,
      0.02,
      564.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDiamond9",
     "position": [
      0.0,
      0.02,
      572.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotL10",
     "position": [
      -3.0,
      0.02,
      572.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkDotR11",
     "position": [
      3.0,
      0.02,
      572.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor16MarkDiamond0",
     "position": [
      0.0,
      0.02,
      588.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotL1",
     "position": [
      -3.0,
      0.02,
      588.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotR2",
     "position": [
      3.0,
      0.02,
      588.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDiamond3",
     "position": [
      0.0,
      0.02,
      596.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotL4",
     "position": [
      -3.0,
      0.02,
      596.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotR5",
     "position": [
      3.0,
      0.02,
      596.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDiamond6",
     "position": [
      0.0,
      0.02,
      604.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotL7",
     "position": [
      -3.0,
      0.02,
      604.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotR8",
     "position": [
      3.0,
      0.02,
      604.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDiamond9",
     "position": [
      0.0,
      0.02,
      612.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotL10",
     "position": [
      -3.0,
      0.02,
      612.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkDotR11",
     "position": [
      3.0,
      0.02,
      612.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor17MarkDiamond0",
     "position": [
      0.0,
      0.02,
      628.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotL1",
     "position": [
      -3.0,
      0.02,
      628.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotR2",
     "position": [
      3.0,
      0.02,
      628.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDiamond3",
     "position": [
      0.0,
      0.02,
      636.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotL4",
     "position": [
      -3.0,
      0.02,
      636.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotR5",
     "position": [
      3.0,
      0.02,
      636.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDiamond6",
     "position": [
      0.0,
      0.02,
      644.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotL7",
     "position": [
      -3.0,
      0.02,
      644.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotR8",
     "position": [
      3.0,
      0.02,
      644.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDiamond9",
     "position": [
      0.0,
      0.02,
      652.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotL10",
     "position": [
      -3.0,
      0.02,
      652.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkDotR11",
     "position": [
      3.0,
      0.02,
      652.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
     "name": "Floor18MarkDiamond0",
     "position": [
      0.0,
      0.02,
      668.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotL1",
     "position": [
      -3.0,
      0.02,
      668.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotR2",
     "position": [
      3.0,
      0.02,
      668.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDiamond3",
     "position": [
      0.0,
      0.02,
      676.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotL4",
     "position": [
      -3.0,
      0.02,
      676.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotR5",
     "position": [
      3.0,
      0.02,
      676.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDiamond6",
     "position": [
      0.0,
      0.02,
      684.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         1.6,
         0.04,
         1.6
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotL7",
     "position": [
      -3.0,
      0.02,
      684.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkDotR8",
     "position": [
      3.0,
      0.02,
      684.0
     ],
     "rotation": [
      0,
      45,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.5,
         0.04,
         0.5
        ],
        "color": "#f4c9dc"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
        "color": "#fff3f8"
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
        "color": "#e07aa8"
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
        "color": "#e07aa8"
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
      829.0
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
        "color": "#fff3f8"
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
     "name": "Floor22WallL",
     "position": [
      -4.8,
      0.6,
      829.0
     ],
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
        "color": "#e07aa8"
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
     "name": "Floor22WallR",
     "position": [
      4.8,
      0.6,
      829.0
     ],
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
        "color": "#e07aa8"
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
     "name": "FallDie",
     "position": [
      1000.0,
      -14.0,
      429.0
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
         1758.0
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
     "name": "Mover1",
     "position": [
      0.0,
      0.0,
      57.0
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
        "cycleTime": 2.8,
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
          "level": 7,
          "initialLevel": 7,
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
          "initialLevel": 7,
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
      }
     ]
    },
    {
     "name": "E1",
     "position": [
      -0.084,
      0.0,
      71.0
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
        "initialLevel": 1,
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
      -2.6,
      0.0,
      89.0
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
         "ref": "Enemies/E3/Model"
        },
        "model": {
         "ref": "Enemies/E3/Model"
        },
        "t_body": {
         "ref": "Enemies/E3/Model/Body"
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
         "ref": "Enemies/E3/Model"
        },
        "model": {
         "ref": "Enemies/E3/Model"
        },
        "t_body": {
         "ref": "Enemies/E3/Model/Body"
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
     "name": "E4",
     "position": [
      1.881,
      0.0,
      139.0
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
     "name": "Mover2",
     "position": [
      0.0,
      0.0,
      157.0
     ],
     "components": [
      {
       "type": "Vexmoor.E_MovingObjectLine",
       "fields": {
        "movingEnemyObject": {
         "ref": "Enemies/Mover2/Block"
        },
        "greyLine": {
         "ref": "Enemies/Mover2/Line"
        },
        "objectLength": 1.4,
        "moveRange": 5.0,
        "cycleTime": 2.8,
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
          "level": 15,
          "initialLevel": 15,
          "unitType": "E_BASIC",
          "isEndLevelEnemy": false,
          "animator": {
           "ref": "Enemies/Mover2/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover2/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover2/Block/Model/Body"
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
           "ref": "Enemies/Mover2/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover2/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover2/Block/Model/Body"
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
             "ref": "Enemies/Mover2/Block/Level"
            },
            "levelBackImg": {
             "ref": "Enemies/Mover2/Block/Level"
            },
            "icon_Strong": {
             "ref": "Enemies/Mover2/Block/Level/Strong"
            }
           }
          },
          {
           "type": "Vexmoor.EnemyAddOn_ShowLevel",
           "fields": {
            "levelText": {
             "ref": "Enemies/Mover2/Block/Level"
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
      }
     ]
    },
    {
     "name": "E5",
     "position": [
      0.366,
      0.0,
      171.0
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
      189.0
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
        "initialLevel": 3,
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
     "name": "E7",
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
        "level": 15,
        "initialLevel": 15,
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
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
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
     "name": "E8",
     "position": [
      -2.5,
      0.0,
      230.0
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
      0.248,
      0.0,
      272.0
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
        "initialLevel": 3,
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
     "name": "Mover3",
     "position": [
      0.0,
      0.0,
      290.0
     ],
     "components": [
      {
       "type": "Vexmoor.E_MovingObjectLine",
       "fields": {
        "movingEnemyObject": {
         "ref": "Enemies/Mover3/Block"
        },
        "greyLine": {
         "ref": "Enemies/Mover3/Line"
        },
        "objectLength": 1.4,
        "moveRange": 5.0,
        "cycleTime": 2.8,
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
          "level": 31,
          "initialLevel": 31,
          "unitType": "E_BASIC",
          "isEndLevelEnemy": false,
          "animator": {
           "ref": "Enemies/Mover3/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover3/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover3/Block/Model/Body"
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
           "ref": "Enemies/Mover3/Block/Model"
          },
          "model": {
           "ref": "Enemies/Mover3/Block/Model"
          },
          "t_body": {
           "ref": "Enemies/Mover3/Block/Model/Body"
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
             "ref": "Enemies/Mover3/Block/Level"
            },
            "levelBackImg": {
             "ref": "Enemies/Mover3/Block/Level"
            },
            "icon_Strong": {
             "ref": "Enemies/Mover3/Block/Level/Strong"
            }
           }
          },
          {
           "type": "Vexmoor.EnemyAddOn_ShowLevel",
           "fields": {
            "levelText": {
             "ref": "Enemies/Mover3/Block/Level"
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
      }
     ]
    },
    {
     "name": "E10",
     "position": [
      -1.606,
      0.0,
      304.0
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
        "initialLevel": 4,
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
     "name": "E11",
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
        "level": 5,
        "initialLevel": 5,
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
        "initialLevel": 5,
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
     "name": "E12",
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
        "level": 31,
        "initialLevel": 31,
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
         "ref": "Enemies/E12/Model"
        },
        "model": {
         "ref": "Enemies/E12/Model"
        },
        "t_body": {
         "ref": "Enemies/E12/Model/Body"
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
     "name": "E13",
     "position": [
      1.966,
      0.0,
      375.0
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
      2.6,
      0.0,
      393.0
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
        "initialLevel": 7,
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
     "name": "E15",
     "position": [
      -2.6,
      0.0,
      393.0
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
        "initialLevel": 47,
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
     "name": "E16",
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
        "level": 8,
        "initialLevel": 8,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 8,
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
     "name": "E17",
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
        "level": 8,
        "initialLevel": 8,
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
        "initialLevel": 8,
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
     "name": "E18",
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
        "level": 10,
        "initialLevel": 10,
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
        "initialLevel": 10,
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
     "name": "E19",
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
        "level": 71,
        "initialLevel": 71,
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
        "initialLevel": 71,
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
     "name": "E20",
     "position": [
      0.855,
      0.0,
      498.0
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
      -2.6,
      0.0,
      516.0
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
        "initialLevel": 15,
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
     "name": "E22",
     "position": [
      2.6,
      0.0,
      516.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 105,
        "initialLevel": 105,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 105,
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
          "text": "Lv105",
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
      542.0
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
         "ref": "Enemies/E23/Model"
        },
        "model": {
         "ref": "Enemies/E23/Model"
        },
        "t_body": {
         "ref": "Enemies/E23/Model/Body"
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
         "ref": "Enemies/E23/Model"
        },
        "model": {
         "ref": "Enemies/E23/Model"
        },
        "t_body": {
         "ref": "Enemies/E23/Model/Body"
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
     "name": "E24",
     "position": [
      -2.6,
      0.0,
      542.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 129,
        "initialLevel": 129,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 129,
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
          "text": "Lv129",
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
      -0.799,
      0.0,
      578.0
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
         "ref": "Enemies/E25/Model"
        },
        "model": {
         "ref": "Enemies/E25/Model"
        },
        "t_body": {
         "ref": "Enemies/E25/Model/Body"
        }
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
         "ref": "Enemies/E25/Model"
        },
        "model": {
         "ref": "Enemies/E25/Model"
        },
        "t_body": {
         "ref": "Enemies/E25/Model/Body"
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
     "name": "E26",
     "position": [
      -2.6,
      0.0,
      596.0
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
        "initialLevel": 27,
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
     "name": "E27",
     "position": [
      2.6,
      0.0,
      596.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 190,
        "initialLevel": 190,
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
        "initialLevel": 190,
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
          "text": "Lv190",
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
      622.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 32,
        "initialLevel": 32,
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
        "initialLevel": 32,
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
          "text": "Lv32",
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
      622.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 233,
        "initialLevel": 233,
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
        "initialLevel": 233,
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
          "text": "Lv233",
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
      700.0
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
     "name": "Portal",
     "position": [
      -2.5,
      0.0,
      242.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 6,
        "initialLevel": 6,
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
          "text": "Lv6",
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
      357.0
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
     "name": "FinishLine",
     "position": [
      0.0,
      0.0,
      686.0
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
      778.0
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
      788.0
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
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine2",
     "position": [
      0.0,
      0,
      215.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine3",
     "position": [
      997.5,
      0,
      250.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine4",
     "position": [
      1000.0,
      0,
      250.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine5",
     "position": [
      1002.5,
      0,
      250.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine6",
     "position": [
      1000.0,
      0,
      264.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine7",
     "position": [
      997.5,
      0,
      278.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine8",
     "position": [
      1000.0,
      0,
      278.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine9",
     "position": [
      1002.5,
      0,
      278.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine10",
     "position": [
      1000.0,
      0,
      292.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine11",
     "position": [
      997.5,
      0,
      306.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine12",
     "position": [
      1000.0,
      0,
      306.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine13",
     "position": [
      1002.5,
      0,
      306.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_RIGHT_SIN_4_Small",
     "name": "CoinLine14",
     "position": [
      1000.0,
      0,
      320.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine15",
     "position": [
      997.5,
      0,
      334.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine16",
     "position": [
      1000.0,
      0,
      334.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine17",
     "position": [
      1002.5,
      0,
      334.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine18",
     "position": [
      1000.0,
      0,
      348.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine19",
     "position": [
      2.0,
      0,
      348.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine20",
     "position": [
      2.0,
      0,
      471.0
     ]
    },
    {
     "name": "Ticket1",
     "position": [
      -2.0,
      0.0,
      568.0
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
    }
   ]
  },
  {
   "name": "PointBars",
   "position": [
    0.0,
    0.0,
    704.0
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
    803.0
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
