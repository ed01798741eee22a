{
 "name": "Wave_9",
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
    "ref_skyBoxMat_Origin": "Materials/Sky/Wave9_Origin",
    "ref_skyBoxMat_Gate": "Materials/Sky/Wave9_Gate",
    "ref_camFog_Origin_A": "#ffc890",
    "ref_camFog_Origin_B": "#e0a070",
    "ref_camFog_Gate_A": "#ff6a6a",
    "ref_camFog_Gate_B": "#a05a70",
    "_bossEnemy": {
     "ref": "Boss"
    },
    "_bonusWaveObj": {
     "ref": "Track"
    },
    "_portalObj_Good": {
     "ref": "Pads/PortalGood"
    },
    "_portalObjOut_Good": {
     "ref": "Pads/PortalOutGood"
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
        -24.511,
        2.842,
        -14.536
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.684293817619423,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower0LTop",
       "position": [
        -24.511,
        11.184,
        -14.536
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower0R",
       "position": [
        16.889,
        -0.906,
        -10.669
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.188442598642338,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower0RTop",
       "position": [
        16.889,
        3.688,
        -10.669
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower1L",
       "position": [
        -17.369,
        0.827,
        21.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.653960222112458,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower1LTop",
       "position": [
        -17.369,
        7.154,
        21.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower1R",
       "position": [
        15.37,
        1.037,
        24.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.073850930243104,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower1RTop",
       "position": [
        15.37,
        7.574,
        24.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower2L",
       "position": [
        -22.481,
        0.894,
        52.225
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.787317412306024,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower2LTop",
       "position": [
        -22.481,
        7.287,
        52.225
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower2R",
       "position": [
        18.755,
        3.661,
        64.298
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.321764547742845,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower2RTop",
       "position": [
        18.755,
        12.822,
        64.298
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower3L",
       "position": [
        -24.427,
        3.941,
        99.325
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.882905851126932,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower3LTop",
       "position": [
        -24.427,
        13.383,
        99.325
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower3R",
       "position": [
        25.938,
        -0.603,
        97.947
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.793609322036828,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower3RTop",
       "position": [
        25.938,
        4.294,
        97.947
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower4L",
       "position": [
        -19.942,
        0.471,
        130.819
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.941800346660294,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower4LTop",
       "position": [
        -19.942,
        6.442,
        130.819
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower4R",
       "position": [
        20.967,
        0.181,
        133.979
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.36144070529008,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower4RTop",
       "position": [
        20.967,
        5.861,
        133.979
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower5L",
       "position": [
        -20.836,
        0.641,
        165.865
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.282693842213043,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower5LTop",
       "position": [
        -20.836,
        6.783,
        165.865
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower5R",
       "position": [
        19.363,
        0.636,
        165.315
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.272817773448239,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower5RTop",
       "position": [
        19.363,
        6.773,
        165.315
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower6L",
       "position": [
        -18.235,
        -0.855,
        200.718
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.289225943719483,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower6LTop",
       "position": [
        -18.235,
        3.789,
        200.718
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower6R",
       "position": [
        20.072,
        0.938,
        200.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.875656553473178,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower6RTop",
       "position": [
        20.072,
        7.376,
        200.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower7L",
       "position": [
        -16.985,
        -0.075,
        235.596
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.85039884286903,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower7LTop",
       "position": [
        -16.985,
        5.35,
        235.596
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower7R",
       "position": [
        21.621,
        3.553,
        226.474
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.105323339447892,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower7RTop",
       "position": [
        21.621,
        12.605,
        226.474
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower8L",
       "position": [
        -17.919,
        3.584,
        269.753
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.168421020620633,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower8LTop",
       "position": [
        -17.919,
        12.668,
        269.753
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower8R",
       "position": [
        16.433,
        0.625,
        268.807
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.249098455772398,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower8RTop",
       "position": [
        16.433,
        6.749,
        268.807
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower9L",
       "position": [
        -25.686,
        1.934,
        295.661
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.867396508767463,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower9LTop",
       "position": [
        -25.686,
        9.367,
        295.661
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower9R",
       "position": [
        20.989,
        3.897,
        288.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.794664810968927,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower9RTop",
       "position": [
        20.989,
        13.295,
        288.839
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower10L",
       "position": [
        -24.097,
        2.214,
        332.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.427251885327728,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower10LTop",
       "position": [
        -24.097,
        9.927,
        332.564
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower10R",
       "position": [
        22.747,
        4.796,
        334.853
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.592968795088947,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower10RTop",
       "position": [
        22.747,
        15.093,
        334.853
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower11L",
       "position": [
        -24.363,
        2.416,
        371.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.83104042878664,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower11LTop",
       "position": [
        -24.363,
        10.331,
        371.809
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower11R",
       "position": [
        20.175,
        2.329,
        367.081
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.658006190711355,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower11RTop",
       "position": [
        20.175,
        10.158,
        367.081
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower12L",
       "position": [
        -22.631,
        2.674,
        404.698
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.347226516321074,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower12LTop",
       "position": [
        -22.631,
        10.847,
        404.698
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower12R",
       "position": [
        19.185,
        4.722,
        398.728
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.444692730456406,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower12RTop",
       "position": [
        19.185,
        14.945,
        398.728
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower13L",
       "position": [
        -24.336,
        3.537,
        427.479
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.074499649749786,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower13LTop",
       "position": [
        -24.336,
        12.574,
        427.479
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower13R",
       "position": [
        24.199,
        2.632,
        432.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.264994145227373,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower13RTop",
       "position": [
        24.199,
        10.765,
        432.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower14L",
       "position": [
        -22.81,
        -0.489,
        467.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.021312842894519,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower14LTop",
       "position": [
        -22.81,
        4.521,
        467.178
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower14R",
       "position": [
        24.529,
        3.987,
        471.496
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.974424817414153,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower14RTop",
       "position": [
        24.529,
        13.474,
        471.496
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower15L",
       "position": [
        -24.353,
        2.792,
        500.008
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.583212822103857,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower15LTop",
       "position": [
        -24.353,
        11.083,
        500.008
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower15R",
       "position": [
        15.691,
        1.558,
        493.899
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.1169917030745,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower15RTop",
       "position": [
        15.691,
        8.617,
        493.899
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower16L",
       "position": [
        -24.403,
        -0.538,
        538.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.923248720684118,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower16LTop",
       "position": [
        -24.403,
        4.423,
        538.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower16R",
       "position": [
        21.056,
        0.378,
        541.574
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.756883235010175,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower16RTop",
       "position": [
        21.056,
        6.257,
        541.574
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower17L",
       "position": [
        -22.005,
        -0.322,
        560.275
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.355790462761648,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower17LTop",
       "position": [
        -22.005,
        4.856,
        560.275
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower17R",
       "position": [
        17.458,
        -0.848,
        573.014
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.303749824839237,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower17RTop",
       "position": [
        17.458,
        3.804,
        573.014
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower18L",
       "position": [
        -22.247,
        3.675,
        594.359
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.34943305051946,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower18LTop",
       "position": [
        -22.247,
        12.849,
        594.359
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower18R",
       "position": [
        25.207,
        -0.345,
        603.976
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.3106646694710715,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower18RTop",
       "position": [
        25.207,
        4.811,
        603.976
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower19L",
       "position": [
        -17.116,
        -0.591,
        635.051
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.8170911710512865,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower19LTop",
       "position": [
        -17.116,
        4.317,
        635.051
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower19R",
       "position": [
        22.538,
        0.568,
        632.398
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.136633368261053,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower19RTop",
       "position": [
        22.538,
        6.637,
        632.398
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower20L",
       "position": [
        -15.203,
        -0.037,
        668.955
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.926191526480993,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower20LTop",
       "position": [
        -15.203,
        5.426,
        668.955
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower20R",
       "position": [
        20.864,
        2.898,
        665.385
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.795465839862963,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower20RTop",
       "position": [
        20.864,
        11.295,
        665.385
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower21L",
       "position": [
        -21.584,
        1.286,
        699.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.572990587616939,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower21LTop",
       "position": [
        -21.584,
        8.073,
        699.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower21R",
       "position": [
        24.908,
        2.004,
        704.098
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.008007115944768,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower21RTop",
       "position": [
        24.908,
        9.508,
        704.098
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower22L",
       "position": [
        -23.034,
        3.745,
        734.09
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.49062839141882,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower22LTop",
       "position": [
        -23.034,
        12.991,
        734.09
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower22R",
       "position": [
        19.129,
        -0.836,
        736.193
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.327713304628746,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower22RTop",
       "position": [
        19.129,
        3.828,
        736.193
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower23L",
       "position": [
        -23.183,
        -0.198,
        771.372
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.604977037639447,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower23LTop",
       "position": [
        -23.183,
        5.105,
        771.372
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower23R",
       "position": [
        16.316,
        1.578,
        776.719
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.155532075991044,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower23RTop",
       "position": [
        16.316,
        8.656,
        776.719
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower24L",
       "position": [
        -19.072,
        0.713,
        812.761
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.42576961639595,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower24LTop",
       "position": [
        -19.072,
        6.926,
        812.761
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower24R",
       "position": [
        19.55,
        0.763,
        805.856
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.525934607270102,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower24RTop",
       "position": [
        19.55,
        7.026,
        805.856
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower25L",
       "position": [
        -17.987,
        -0.882,
        840.412
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.235444862812648,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower25LTop",
       "position": [
        -17.987,
        3.735,
        840.412
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower25R",
       "position": [
        19.614,
        1.288,
        845.584
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.57669098332517,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower25RTop",
       "position": [
        19.614,
        8.077,
        845.584
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower26L",
       "position": [
        -22.203,
        2.78,
        871.405
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.560612399386262,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower26LTop",
       "position": [
        -22.203,
        11.061,
        871.405
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower26R",
       "position": [
        22.463,
        1.588,
        874.46
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.175769423199188,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower26RTop",
       "position": [
        22.463,
        8.676,
        874.46
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower27L",
       "position": [
        -20.783,
        2.885,
        914.421
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.770454640740962,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower27LTop",
       "position": [
        -20.783,
        11.27,
        914.421
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower27R",
       "position": [
        23.273,
        3.896,
        909.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.791248434360817,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower27RTop",
       "position": [
        23.273,
        13.291,
        909.9
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower28L",
       "position": [
        -17.255,
        -0.123,
        946.312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.753632524363252,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower28LTop",
       "position": [
        -17.255,
        5.254,
        946.312
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower28R",
       "position": [
        19.747,
        1.01,
        944.933
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.01958229829532,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower28RTop",
       "position": [
        19.747,
        7.52,
        944.933
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower29L",
       "position": [
        -18.88,
        0.556,
        980.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.11112693435296,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower29LTop",
       "position": [
        -18.88,
        6.611,
        980.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower29R",
       "position": [
        18.524,
        2.949,
        968.042
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.89723746304607,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower29RTop",
       "position": [
        18.524,
        11.397,
        968.042
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower30L",
       "position": [
        -17.71,
        -0.83,
        1011.297
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.339536973554383,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower30LTop",
       "position": [
        -17.71,
        3.84,
        1011.297
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower30R",
       "position": [
        18.815,
        2.492,
        1017.006
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.984491371432785,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower30RTop",
       "position": [
        18.815,
        10.484,
        1017.006
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower31L",
       "position": [
        -19.023,
        4.463,
        1043.814
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.925406792680747,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower31LTop",
       "position": [
        -19.023,
        14.425,
        1043.814
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower31R",
       "position": [
        16.507,
        4.951,
        1041.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.902633023352397,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower31RTop",
       "position": [
        16.507,
        15.403,
        1041.29
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower32L",
       "position": [
        -25.773,
        4.822,
        1071.782
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.643669934046507,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower32LTop",
       "position": [
        -25.773,
        15.144,
        1071.782
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
         }
        }
       ]
      },
      {
       "name": "Tower32R",
       "position": [
        25.846,
        1.712,
        1077.954
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.42322200314535,
           4
          ],
          "color": "#6a4a3a"
         }
        }
       ]
      },
      {
       "name": "Tower32RTop",
       "position": [
        25.846,
        8.923,
        1077.954
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#e0702a"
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
        977.79,
        -0.527,
        -5.137
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.946960934800513,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal0LTop",
       "position": [
        977.79,
        4.447,
        -5.137
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal0R",
       "position": [
        1017.637,
        -0.765,
        -9.019
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.469181560926508,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal0RTop",
       "position": [
        1017.637,
        3.969,
        -9.019
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal1L",
       "position": [
        975.506,
        0.817,
        15.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.63384158134659,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal1LTop",
       "position": [
        975.506,
        7.134,
        15.804
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal1R",
       "position": [
        1023.98,
        1.817,
        21.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.6333879412214,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal1RTop",
       "position": [
        1023.98,
        9.133,
        21.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal2L",
       "position": [
        976.96,
        1.551,
        47.237
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.102108457318426,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal2LTop",
       "position": [
        976.96,
        8.602,
        47.237
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal2R",
       "position": [
        1015.637,
        0.804,
        43.777
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.607167884942326,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal2RTop",
       "position": [
        1015.637,
        7.107,
        43.777
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal3L",
       "position": [
        979.962,
        3.413,
        74.211
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.826563200561028,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal3LTop",
       "position": [
        979.962,
        12.327,
        74.211
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal3R",
       "position": [
        1023.093,
        0.453,
        77.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.906692442787657,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal3RTop",
       "position": [
        1023.093,
        6.407,
        77.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal4L",
       "position": [
        977.575,
        4.563,
        102.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.12690604741266,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal4LTop",
       "position": [
        977.575,
        14.627,
        102.801
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal4R",
       "position": [
        1020.708,
        0.918,
        102.104
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.835542490017371,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal4RTop",
       "position": [
        1020.708,
        7.336,
        102.104
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal5L",
       "position": [
        984.12,
        -0.057,
        141.213
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.885580623005795,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal5LTop",
       "position": [
        984.12,
        5.386,
        141.213
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal5R",
       "position": [
        1025.487,
        4.674,
        132.216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.348414515151724,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal5RTop",
       "position": [
        1025.487,
        14.848,
        132.216
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal6L",
       "position": [
        982.728,
        1.212,
        163.52
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.424646523665968,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal6LTop",
       "position": [
        982.728,
        7.925,
        163.52
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal6R",
       "position": [
        1022.553,
        1.895,
        165.301
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.789721006632895,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal6RTop",
       "position": [
        1022.553,
        9.29,
        165.301
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal7L",
       "position": [
        974.912,
        -0.165,
        203.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           7.670340663682775,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal7LTop",
       "position": [
        974.912,
        5.17,
        203.857
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal7R",
       "position": [
        1015.177,
        1.474,
        207.2
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.94864965789922,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal7RTop",
       "position": [
        1015.177,
        8.449,
        207.2
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal8L",
       "position": [
        980.919,
        4.637,
        236.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.273493623406953,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal8LTop",
       "position": [
        980.919,
        14.773,
        236.41
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal8R",
       "position": [
        1020.705,
        1.767,
        234.494
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.533343835623258,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal8RTop",
       "position": [
        1020.705,
        9.033,
        234.494
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal9L",
       "position": [
        984.621,
        2.558,
        267.427
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.116235107135482,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal9LTop",
       "position": [
        984.621,
        10.616,
        267.427
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal9R",
       "position": [
        1021.5,
        0.776,
        252.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.551982838190622,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal9RTop",
       "position": [
        1021.5,
        7.052,
        252.655
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal10L",
       "position": [
        978.595,
        0.685,
        287.503
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.370761593021243,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal10LTop",
       "position": [
        978.595,
        6.871,
        287.503
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal10R",
       "position": [
        1020.239,
        4.364,
        295.632
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.72840245529406,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal10RTop",
       "position": [
        1020.239,
        14.228,
        295.632
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal11L",
       "position": [
        974.593,
        1.475,
        326.528
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.95027207897727,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal11LTop",
       "position": [
        974.593,
        8.45,
        326.528
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal11R",
       "position": [
        1019.133,
        2.525,
        325.423
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.04922018086529,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal11RTop",
       "position": [
        1019.133,
        10.549,
        325.423
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal12L",
       "position": [
        979.501,
        1.201,
        357.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.402841868260257,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal12LTop",
       "position": [
        979.501,
        7.903,
        357.882
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal12R",
       "position": [
        1025.961,
        1.896,
        345.009
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.791588350623597,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal12RTop",
       "position": [
        1025.961,
        9.292,
        345.009
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal13L",
       "position": [
        974.513,
        1.728,
        375.765
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.455651254303097,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal13LTop",
       "position": [
        974.513,
        8.956,
        375.765
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal13R",
       "position": [
        1021.75,
        2.803,
        385.532
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.605972954644749,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal13RTop",
       "position": [
        1021.75,
        11.106,
        385.532
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal14L",
       "position": [
        975.116,
        3.74,
        404.046
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.480438188776333,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal14LTop",
       "position": [
        975.116,
        12.98,
        404.046
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal14R",
       "position": [
        1024.195,
        0.709,
        417.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.417206690449518,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal14RTop",
       "position": [
        1024.195,
        6.917,
        417.937
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal15L",
       "position": [
        982.162,
        2.097,
        432.427
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.194140107296118,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal15LTop",
       "position": [
        982.162,
        9.694,
        432.427
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal15R",
       "position": [
        1025.513,
        2.694,
        442.172
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.38895794427992,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal15RTop",
       "position": [
        1025.513,
        10.889,
        442.172
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal16L",
       "position": [
        981.619,
        0.218,
        476.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.436298441066244,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal16LTop",
       "position": [
        981.619,
        5.936,
        476.268
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal16R",
       "position": [
        1019.879,
        -0.515,
        475.665
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.969575715501202,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal16RTop",
       "position": [
        1019.879,
        4.47,
        475.665
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal17L",
       "position": [
        984.495,
        1.649,
        497.611
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.297517978064219,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal17LTop",
       "position": [
        984.495,
        8.798,
        497.611
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal17R",
       "position": [
        1018.755,
        2.626,
        499.827
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.251854719350408,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal17RTop",
       "position": [
        1018.755,
        10.752,
        499.827
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal18L",
       "position": [
        978.551,
        0.271,
        527.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.541018058267145,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal18LTop",
       "position": [
        978.551,
        6.041,
        527.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal18R",
       "position": [
        1022.194,
        4.349,
        535.518
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.697488269214574,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal18RTop",
       "position": [
        1022.194,
        14.197,
        535.518
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal19L",
       "position": [
        983.457,
        3.718,
        558.1
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.436044303713208,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal19LTop",
       "position": [
        983.457,
        12.936,
        558.1
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal19R",
       "position": [
        1021.323,
        4.957,
        554.02
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.914856436690478,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal19RTop",
       "position": [
        1021.323,
        15.415,
        554.02
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal20L",
       "position": [
        977.446,
        4.846,
        590.02
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.692723370675665,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal20LTop",
       "position": [
        977.446,
        15.193,
        590.02
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal20R",
       "position": [
        1020.106,
        4.372,
        587.693
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.743330938098936,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal20RTop",
       "position": [
        1020.106,
        14.243,
        587.693
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal21L",
       "position": [
        983.033,
        -0.531,
        623.434
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.938761834153963,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal21LTop",
       "position": [
        983.033,
        4.439,
        623.434
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal21R",
       "position": [
        1021.904,
        0.97,
        626.057
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           9.939970890325137,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal21RTop",
       "position": [
        1021.904,
        7.44,
        626.057
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal22L",
       "position": [
        981.42,
        0.461,
        652.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           8.921262878613124,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal22LTop",
       "position": [
        981.42,
        6.421,
        652.33
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal22R",
       "position": [
        1021.091,
        2.05,
        646.561
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.099988948730447,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal22RTop",
       "position": [
        1021.091,
        9.6,
        646.561
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal23L",
       "position": [
        984.782,
        2.423,
        676.13
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.845002033225624,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal23LTop",
       "position": [
        984.782,
        10.345,
        676.13
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal23R",
       "position": [
        1024.535,
        3.085,
        684.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.169736480937496,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal23RTop",
       "position": [
        1024.535,
        11.67,
        684.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal24L",
       "position": [
        982.092,
        4.432,
        714.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.864034470123066,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal24LTop",
       "position": [
        982.092,
        14.364,
        714.968
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal24R",
       "position": [
        1021.26,
        4.849,
        713.924
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.698679406941473,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal24RTop",
       "position": [
        1021.26,
        15.199,
        713.924
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal25L",
       "position": [
        977.01,
        4.318,
        747.469
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.636388327561377,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal25LTop",
       "position": [
        977.01,
        14.136,
        747.469
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal25R",
       "position": [
        1015.586,
        2.45,
        745.198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.90009347083296,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal25RTop",
       "position": [
        1015.586,
        10.4,
        745.198
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal26L",
       "position": [
        974.832,
        1.145,
        768.376
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.29053424308794,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal26LTop",
       "position": [
        974.832,
        7.791,
        768.376
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal26R",
       "position": [
        1021.714,
        2.48,
        766.497
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.960791237298288,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal26RTop",
       "position": [
        1021.714,
        10.461,
        766.497
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal27L",
       "position": [
        978.913,
        -0.599,
        807.498
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           6.8027957135127135,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal27LTop",
       "position": [
        978.913,
        4.303,
        807.498
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal27R",
       "position": [
        1021.134,
        3.748,
        805.227
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.495599840072536,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal27RTop",
       "position": [
        1021.134,
        12.996,
        805.227
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal28L",
       "position": [
        984.482,
        3.458,
        837.306
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.915272948967381,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal28LTop",
       "position": [
        984.482,
        12.415,
        837.306
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal28R",
       "position": [
        1025.499,
        4.529,
        836.058
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.057357158436034,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal28RTop",
       "position": [
        1025.499,
        14.557,
        836.058
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal29L",
       "position": [
        976.128,
        3.702,
        860.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.404249207641394,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal29LTop",
       "position": [
        976.128,
        12.904,
        860.095
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal29R",
       "position": [
        1018.661,
        1.094,
        859.368
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.187834704921125,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal29RTop",
       "position": [
        1018.661,
        7.688,
        859.368
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal30L",
       "position": [
        977.565,
        1.698,
        892.199
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.395997624780138,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal30LTop",
       "position": [
        977.565,
        8.896,
        892.199
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal30R",
       "position": [
        1016.442,
        4.582,
        893.354
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.16321352693592,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal30RTop",
       "position": [
        1016.442,
        14.663,
        893.354
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal31L",
       "position": [
        976.798,
        1.052,
        912.728
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.103784938466843,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal31LTop",
       "position": [
        976.798,
        7.604,
        912.728
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal31R",
       "position": [
        1024.908,
        3.522,
        921.401
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.044361829141232,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal31RTop",
       "position": [
        1024.908,
        12.544,
        921.401
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal32L",
       "position": [
        982.81,
        3.507,
        948.785
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           15.013258610231846,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal32LTop",
       "position": [
        982.81,
        12.513,
        948.785
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal32R",
       "position": [
        1024.7,
        2.229,
        944.035
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           12.457541638010508,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal32RTop",
       "position": [
        1024.7,
        9.958,
        944.035
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal33L",
       "position": [
        980.399,
        1.26,
        979.787
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.51937195952826,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal33LTop",
       "position": [
        980.399,
        8.019,
        979.787
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal33R",
       "position": [
        1023.253,
        2.881,
        976.309
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.762245072901166,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal33RTop",
       "position": [
        1023.253,
        11.262,
        976.309
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal34L",
       "position": [
        980.097,
        3.071,
        1016.556
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           14.142317648599686,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal34LTop",
       "position": [
        980.097,
        11.642,
        1016.556
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal34R",
       "position": [
        1020.76,
        4.969,
        1005.167
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           17.938910216274984,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal34RTop",
       "position": [
        1020.76,
        15.439,
        1005.167
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal35L",
       "position": [
        983.384,
        2.608,
        1035.965
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           13.215861485236946,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal35LTop",
       "position": [
        983.384,
        10.716,
        1035.965
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal35R",
       "position": [
        1022.477,
        4.486,
        1044.069
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           16.97268965103789,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal35RTop",
       "position": [
        1022.477,
        14.473,
        1044.069
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal36L",
       "position": [
        984.758,
        1.107,
        1071.434
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           10.214254029938692,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal36LTop",
       "position": [
        984.758,
        7.714,
        1071.434
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Crystal36R",
       "position": [
        1022.163,
        1.999,
        1072.125
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cylinder",
          "size": [
           4,
           11.998113330408357,
           4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Crystal36RTop",
       "position": [
        1022.163,
        9.498,
        1072.125
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Cone",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ffb03a"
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
        1980.766,
        2.932,
        -11.285
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.863678217090246,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire0LTop",
       "position": [
        1980.766,
        11.364,
        -11.285
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire0R",
       "position": [
        2017.597,
        2.366,
        -7.778
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.731706508151245,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire0RTop",
       "position": [
        2017.597,
        10.232,
        -7.778
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire1L",
       "position": [
        1976.902,
        3.906,
        11.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.812051709574863,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire1LTop",
       "position": [
        1976.902,
        13.312,
        11.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire1R",
       "position": [
        2017.947,
        2.637,
        11.576
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.273090764888313,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire1RTop",
       "position": [
        2017.947,
        10.773,
        11.576
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire2L",
       "position": [
        1979.726,
        0.191,
        38.671
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.381513000671694,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire2LTop",
       "position": [
        1979.726,
        5.882,
        38.671
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire2R",
       "position": [
        2023.873,
        4.974,
        48.723
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.948917806575352,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire2RTop",
       "position": [
        2023.873,
        15.449,
        48.723
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire3L",
       "position": [
        1984.415,
        -0.697,
        76.874
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.605236083214114,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire3LTop",
       "position": [
        1984.415,
        4.105,
        76.874
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire3R",
       "position": [
        2015.515,
        1.872,
        68.14
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.744803792555919,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire3RTop",
       "position": [
        2015.515,
        9.245,
        68.14
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire4L",
       "position": [
        1981.359,
        4.72,
        102.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.43974160743669,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire4LTop",
       "position": [
        1981.359,
        14.94,
        102.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire4R",
       "position": [
        2017.899,
        1.686,
        104.639
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.371869509250534,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire4RTop",
       "position": [
        2017.899,
        8.872,
        104.639
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire5L",
       "position": [
        1982.51,
        0.319,
        137.014
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.637427425326642,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire5LTop",
       "position": [
        1982.51,
        6.137,
        137.014
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire5R",
       "position": [
        2020.718,
        4.701,
        130.985
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.40196639068438,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire5RTop",
       "position": [
        2020.718,
        14.902,
        130.985
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire6L",
       "position": [
        1983.269,
        -0.468,
        160.486
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.0644741571227705,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire6LTop",
       "position": [
        1983.269,
        4.564,
        160.486
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire6R",
       "position": [
        2024.039,
        -0.832,
        151.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.3362663899469895,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire6RTop",
       "position": [
        2024.039,
        3.836,
        151.861
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire7L",
       "position": [
        1983.199,
        -0.369,
        190.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.261643415310927,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire7LTop",
       "position": [
        1983.199,
        4.762,
        190.475
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire7R",
       "position": [
        2022.512,
        -0.384,
        186.356
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.231491063678034,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire7RTop",
       "position": [
        2022.512,
        4.731,
        186.356
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire8L",
       "position": [
        1977.114,
        -0.283,
        211.393
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.433968240495076,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire8LTop",
       "position": [
        1977.114,
        4.934,
        211.393
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire8R",
       "position": [
        2021.938,
        4.356,
        213.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.712544106959946,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire8RTop",
       "position": [
        2021.938,
        14.213,
        213.735
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire9L",
       "position": [
        1982.853,
        4.326,
        245.847
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.651943693362583,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire9LTop",
       "position": [
        1982.853,
        14.152,
        245.847
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire9R",
       "position": [
        2024.639,
        1.381,
        234.909
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.762274165888346,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire9RTop",
       "position": [
        2024.639,
        8.262,
        234.909
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire10L",
       "position": [
        1976.54,
        2.216,
        262.548
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.431729959060165,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire10LTop",
       "position": [
        1976.54,
        9.932,
        262.548
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire10R",
       "position": [
        2016.551,
        1.979,
        271.493
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.957068469047528,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire10RTop",
       "position": [
        2016.551,
        9.457,
        271.493
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire11L",
       "position": [
        1981.131,
        2.531,
        305.99
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.062145244745064,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire11LTop",
       "position": [
        1981.131,
        10.562,
        305.99
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire11R",
       "position": [
        2024.479,
        3.454,
        304.27
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.908993418779842,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire11RTop",
       "position": [
        2024.479,
        12.409,
        304.27
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire12L",
       "position": [
        1984.697,
        1.072,
        328.825
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.144099619269399,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire12LTop",
       "position": [
        1984.697,
        7.644,
        328.825
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire12R",
       "position": [
        2022.174,
        3.619,
        330.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.238510601668352,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire12RTop",
       "position": [
        2022.174,
        12.739,
        330.666
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire13L",
       "position": [
        1975.684,
        3.59,
        351.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.180012046157643,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire13LTop",
       "position": [
        1975.684,
        12.68,
        351.709
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire13R",
       "position": [
        2024.364,
        4.421,
        361.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.84286697817798,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire13RTop",
       "position": [
        2024.364,
        14.343,
        361.952
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire14L",
       "position": [
        1980.182,
        3.157,
        385.786
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.313934538650559,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire14LTop",
       "position": [
        1980.182,
        11.814,
        385.786
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire14R",
       "position": [
        2017.358,
        2.557,
        384.141
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.114752472136523,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire14RTop",
       "position": [
        2017.358,
        10.615,
        384.141
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire15L",
       "position": [
        1983.51,
        4.998,
        414.39
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.995010422667047,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire15LTop",
       "position": [
        1983.51,
        15.495,
        414.39
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire15R",
       "position": [
        2024.561,
        2.684,
        405.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.367780711521878,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire15RTop",
       "position": [
        2024.561,
        10.868,
        405.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire16L",
       "position": [
        1974.777,
        2.911,
        438.444
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.82252000053353,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire16LTop",
       "position": [
        1974.777,
        11.323,
        438.444
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire16R",
       "position": [
        2021.573,
        3.776,
        439.668
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.552467072364271,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire16RTop",
       "position": [
        2021.573,
        13.052,
        439.668
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire17L",
       "position": [
        1977.724,
        0.187,
        470.367
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.373630325515903,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire17LTop",
       "position": [
        1977.724,
        5.874,
        470.367
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire17R",
       "position": [
        2016.575,
        3.875,
        470.169
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.74965241578547,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire17RTop",
       "position": [
        2016.575,
        13.25,
        470.169
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire18L",
       "position": [
        1979.404,
        -0.696,
        496.665
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.607771689344446,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire18LTop",
       "position": [
        1979.404,
        4.108,
        496.665
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire18R",
       "position": [
        2015.535,
        3.49,
        493.748
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.979794837696268,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire18RTop",
       "position": [
        2015.535,
        12.48,
        493.748
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire19L",
       "position": [
        1979.056,
        0.759,
        518.435
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.517883125973297,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire19LTop",
       "position": [
        1979.056,
        7.018,
        518.435
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire19R",
       "position": [
        2020.269,
        3.551,
        527.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.10196506142562,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire19RTop",
       "position": [
        2020.269,
        12.602,
        527.544
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire20L",
       "position": [
        1975.347,
        0.305,
        550.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.610269672761515,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire20LTop",
       "position": [
        1975.347,
        6.11,
        550.729
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire20R",
       "position": [
        2016.499,
        1.83,
        552.682
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.659586912895508,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire20RTop",
       "position": [
        2016.499,
        9.16,
        552.682
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire21L",
       "position": [
        1978.596,
        0.514,
        579.317
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.027156190862307,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire21LTop",
       "position": [
        1978.596,
        6.527,
        579.317
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire21R",
       "position": [
        2024.845,
        0.606,
        583.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.211865352976382,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire21RTop",
       "position": [
        2024.845,
        6.712,
        583.492
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire22L",
       "position": [
        1982.427,
        0.778,
        607.74
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.55537780481466,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire22LTop",
       "position": [
        1982.427,
        7.055,
        607.74
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire22R",
       "position": [
        2024.351,
        1.187,
        599.199
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.37486291399592,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire22RTop",
       "position": [
        2024.351,
        7.875,
        599.199
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire23L",
       "position": [
        1982.108,
        0.466,
        633.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.932275458489618,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire23LTop",
       "position": [
        1982.108,
        6.432,
        633.028
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire23R",
       "position": [
        2016.224,
        2.299,
        626.743
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.597733108126317,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire23RTop",
       "position": [
        2016.224,
        10.098,
        626.743
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire24L",
       "position": [
        1977.555,
        3.839,
        662.127
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.678587070037228,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire24LTop",
       "position": [
        1977.555,
        13.179,
        662.127
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire24R",
       "position": [
        2015.969,
        2.343,
        661.278
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.68506012766435,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire24RTop",
       "position": [
        2015.969,
        10.185,
        661.278
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire25L",
       "position": [
        1979.119,
        3.774,
        688.81
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.547998893285442,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire25LTop",
       "position": [
        1979.119,
        13.048,
        688.81
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire25R",
       "position": [
        2025.243,
        1.033,
        690.238
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.065129764322684,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire25RTop",
       "position": [
        2025.243,
        7.565,
        690.238
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire26L",
       "position": [
        1982.842,
        1.37,
        724.382
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.739354639672365,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire26LTop",
       "position": [
        1982.842,
        8.239,
        724.382
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire26R",
       "position": [
        2020.122,
        4.99,
        715.369
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.979491696765734,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire26RTop",
       "position": [
        2020.122,
        15.479,
        715.369
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire27L",
       "position": [
        1976.782,
        4.349,
        740.068
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           16.69717204141908,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire27LTop",
       "position": [
        1976.782,
        14.197,
        740.068
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire27R",
       "position": [
        2016.835,
        2.754,
        747.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           13.508057281266197,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire27RTop",
       "position": [
        2016.835,
        11.008,
        747.477
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire28L",
       "position": [
        1979.173,
        4.913,
        771.597
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.826519750663525,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire28LTop",
       "position": [
        1979.173,
        15.327,
        771.597
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire28R",
       "position": [
        2021.983,
        1.578,
        766.147
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.156901602866345,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire28RTop",
       "position": [
        2021.983,
        8.657,
        766.147
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire29L",
       "position": [
        1983.994,
        1.823,
        798.593
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.645083879881184,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire29LTop",
       "position": [
        1983.994,
        9.145,
        798.593
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire29R",
       "position": [
        2018.517,
        3.907,
        799.459
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           15.813466320640348,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire29RTop",
       "position": [
        2018.517,
        13.313,
        799.459
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire30L",
       "position": [
        1979.486,
        0.985,
        835.108
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.96904941490569,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire30LTop",
       "position": [
        1979.486,
        7.469,
        835.108
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire30R",
       "position": [
        2022.25,
        -0.997,
        824.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.006639847584457,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire30RTop",
       "position": [
        2022.25,
        3.507,
        824.439
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire31L",
       "position": [
        1984.297,
        1.485,
        850.336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.970875128860841,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire31LTop",
       "position": [
        1984.297,
        8.471,
        850.336
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire31R",
       "position": [
        2019.889,
        0.202,
        863.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.403782339133022,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire31RTop",
       "position": [
        2019.889,
        5.904,
        863.273
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire32L",
       "position": [
        1980.365,
        1.841,
        888.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           11.682237556388085,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire32LTop",
       "position": [
        1980.365,
        9.182,
        888.066
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire32R",
       "position": [
        2023.244,
        0.383,
        890.197
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.766540427248962,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire32RTop",
       "position": [
        2023.244,
        6.267,
        890.197
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire33L",
       "position": [
        1982.349,
        -0.005,
        920.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.989258224747205,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire33LTop",
       "position": [
        1982.349,
        5.489,
        920.271
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire33R",
       "position": [
        2017.346,
        3.371,
        911.132
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.741121883452706,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire33RTop",
       "position": [
        2017.346,
        12.241,
        911.132
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire34L",
       "position": [
        1979.779,
        -0.177,
        944.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.646837911123227,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire34LTop",
       "position": [
        1979.779,
        5.147,
        944.605
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire34R",
       "position": [
        2017.538,
        3.069,
        941.546
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           14.137985189284517,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire34RTop",
       "position": [
        2017.538,
        11.638,
        941.546
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire35L",
       "position": [
        1983.582,
        0.518,
        968.081
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           9.036780290343494,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire35LTop",
       "position": [
        1983.582,
        6.537,
        968.081
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire35R",
       "position": [
        2023.185,
        -0.215,
        971.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           7.570709208316418,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire35RTop",
       "position": [
        2023.185,
        5.071,
        971.833
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire36L",
       "position": [
        1980.689,
        4.726,
        1000.546
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.451309661257305,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire36LTop",
       "position": [
        1980.689,
        14.951,
        1000.546
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire36R",
       "position": [
        2019.873,
        1.338,
        1005.483
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.67510078273375,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire36RTop",
       "position": [
        2019.873,
        8.175,
        1005.483
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire37L",
       "position": [
        1978.762,
        2.103,
        1023.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.206266872001827,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire37LTop",
       "position": [
        1978.762,
        9.706,
        1023.57
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire37R",
       "position": [
        2017.375,
        1.235,
        1019.626
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           10.469308940009135,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire37RTop",
       "position": [
        2017.375,
        7.969,
        1019.626
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire38L",
       "position": [
        1982.643,
        0.009,
        1057.774
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           8.017005354682187,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire38LTop",
       "position": [
        1982.643,
        5.517,
        1057.774
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire38R",
       "position": [
        2020.049,
        2.021,
        1046.255
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           12.041034367466029,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire38RTop",
       "position": [
        2020.049,
        9.541,
        1046.255
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire39L",
       "position": [
        1981.452,
        4.646,
        1074.466
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           17.291385571080976,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire39LTop",
       "position": [
        1981.452,
        14.791,
        1074.466
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
         }
        }
       ]
      },
      {
       "name": "Spire39R",
       "position": [
        2024.751,
        -0.76,
        1077.12
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Box",
          "size": [
           4,
           6.480033201299879,
           4
          ],
          "color": "#ffb03a"
         }
        }
       ]
      },
      {
       "name": "Spire39RTop",
       "position": [
        2024.751,
        3.98,
        1077.12
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           4.4,
           3.2,
           4.4
          ],
          "color": "#ff5a3a"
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
      2000.0,
      -0.5,
      310.0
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
        "color": "#f4e0c8"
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
      1995.2,
      0.6,
      310.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2004.8,
      0.6,
      310.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2000.0,
      -0.5,
      350.0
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
        "color": "#f4e0c8"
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
      1995.2,
      0.6,
      350.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2004.8,
      0.6,
      350.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2000.0,
      -0.5,
      390.0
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
        "color": "#f4e0c8"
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
      1995.2,
      0.6,
      390.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2004.8,
      0.6,
      390.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2000.0,
      -0.5,
      430.0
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
        "color": "#f4e0c8"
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
      1995.2,
      0.6,
      430.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2004.8,
      0.6,
      430.0
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         40.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      2000.0,
      -0.5,
      453.5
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
         7.0
        ],
        "color": "#f4e0c8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         7.0
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor5WallL",
     "position": [
      1995.2,
      0.6,
      453.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         7.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         7.0
        ]
       }
      }
     ]
    },
    {
     "name": "BonusFloor5WallR",
     "position": [
      2004.8,
      0.6,
      453.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         7.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         7.0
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor3MarkChevL0",
     "position": [
      -1.3,
      0.02,
      68.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevR1",
     "position": [
      1.3,
      0.02,
      68.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor3MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor4MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL4",
     "position": [
      -1.3,
      0.02,
      164.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR5",
     "position": [
      1.3,
      0.02,
      164.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevL6",
     "position": [
      -1.3,
      0.02,
      172.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor5MarkChevR7",
     "position": [
      1.3,
      0.02,
      172.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor6MarkChevL0",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevL6",
     "position": [
      -1.3,
      0.02,
      212.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor6MarkChevR7",
     "position": [
      1.3,
      0.02,
      212.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevL6",
     "position": [
      -1.3,
      0.02,
      252.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor7MarkChevR7",
     "position": [
      1.3,
      0.02,
      252.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevL6",
     "position": [
      -1.3,
      0.02,
      292.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor8MarkChevR7",
     "position": [
      1.3,
      0.02,
      292.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor9MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor10MarkChevL0",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor10MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor11MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor12MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor13MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor14MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevL6",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor15MarkChevR7",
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR1",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL2",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR3",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL4",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR5",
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevL6",
     "position": [
      -1.3,
      0.02,
      612.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor16MarkChevR7",
     "position": [
      1.3,
      0.02,
      612.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
      628.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR1",
     "position": [
      1.3,
      0.02,
      628.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL2",
     "position": [
      -1.3,
      0.02,
      636.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR3",
     "position": [
      1.3,
      0.02,
      636.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL4",
     "position": [
      -1.3,
      0.02,
      644.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR5",
     "position": [
      1.3,
      0.02,
      644.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevL6",
     "position": [
      -1.3,
      0.02,
      652.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor17MarkChevR7",
     "position": [
      1.3,
      0.02,
      652.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
      668.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR1",
     "position": [
      1.3,
      0.02,
      668.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevL2",
     "position": [
      -1.3,
      0.02,
      676.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR3",
     "position": [
      1.3,
      0.02,
      676.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevL4",
     "position": [
      -1.3,
      0.02,
      684.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR5",
     "position": [
      1.3,
      0.02,
      684.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevL6",
     "position": [
      -1.3,
      0.02,
      692.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor18MarkChevR7",
     "position": [
      1.3,
      0.02,
      692.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor19MarkChevL0",
     "position": [
      -1.3,
      0.02,
      708.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevR1",
     "position": [
      1.3,
      0.02,
      708.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevL2",
     "position": [
      -1.3,
      0.02,
      716.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevR3",
     "position": [
      1.3,
      0.02,
      716.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevL4",
     "position": [
      -1.3,
      0.02,
      724.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevR5",
     "position": [
      1.3,
      0.02,
      724.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevL6",
     "position": [
      -1.3,
      0.02,
      732.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor19MarkChevR7",
     "position": [
      1.3,
      0.02,
      732.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor20MarkChevL0",
     "position": [
      -1.3,
      0.02,
      748.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevR1",
     "position": [
      1.3,
      0.02,
      748.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevL2",
     "position": [
      -1.3,
      0.02,
      756.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevR3",
     "position": [
      1.3,
      0.02,
      756.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevL4",
     "position": [
      -1.3,
      0.02,
      764.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevR5",
     "position": [
      1.3,
      0.02,
      764.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevL6",
     "position": [
      -1.3,
      0.02,
      772.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor20MarkChevR7",
     "position": [
      1.3,
      0.02,
      772.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor21MarkChevL0",
     "position": [
      -1.3,
      0.02,
      788.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevR1",
     "position": [
      1.3,
      0.02,
      788.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevL2",
     "position": [
      -1.3,
      0.02,
      796.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevR3",
     "position": [
      1.3,
      0.02,
      796.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevL4",
     "position": [
      -1.3,
      0.02,
      804.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevR5",
     "position": [
      1.3,
      0.02,
      804.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevL6",
     "position": [
      -1.3,
      0.02,
      812.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor21MarkChevR7",
     "position": [
      1.3,
      0.02,
      812.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
     "name": "Floor22MarkChevL0",
     "position": [
      -1.3,
      0.02,
      828.0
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
        "color": "#e2b391"
       }
      }
     ]
    },
    {
     "name": "Floor22MarkChevR1",
     "position": [
      1.3,
      0.02,
      828.0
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
        "color": "#e2b391"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#f4e0c8"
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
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
      982.5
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
         5.0
        ],
        "color": "#f4e0c8"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         9,
         1,
         5.0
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
      982.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         5.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         5.0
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
      982.5
     ],
     "layer": "Ground",
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.6,
         1.2,
         5.0
        ],
        "color": "#c0602a"
       }
      },
      {
       "type": "Vexmoor.Platform.BoxCollider",
       "fields": {
        "size": [
         0.6,
         3,
         5.0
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
      502.5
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
         1905.0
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
      -2.3,
      0.0,
      57.0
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
         "ref": "Enemies/E1/Model"
        },
        "model": {
         "ref": "Enemies/E1/Model"
        },
        "t_body": {
         "ref": "Enemies/E1/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 13,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": false,
        "animator": {
         "ref": "Enemies/E1/Model"
        },
        "model": {
         "ref": "Enemies/E1/Model"
        },
        "t_body": {
         "ref": "Enemies/E1/Model/Body"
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
         2.24,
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
       "scale": 1.6,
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
            "color": "#5a5a7a"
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
            "color": "#5a5a7a"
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
        4.96,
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
     "name": "E2",
     "position": [
      2.3,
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
      81.0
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
      81.0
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
      131.0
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
      131.0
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
      2.3,
      0.0,
      157.0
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
         "ref": "Enemies/E7/Model"
        },
        "model": {
         "ref": "Enemies/E7/Model"
        },
        "t_body": {
         "ref": "Enemies/E7/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 25,
        "unitType": "E_BASIC",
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
         2.24,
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
       "scale": 1.6,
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
            "color": "#5a5a7a"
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
            "color": "#5a5a7a"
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
        4.96,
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
     "name": "E8",
     "position": [
      -2.3,
      0.0,
      157.0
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
      181.0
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
     "name": "E10",
     "position": [
      2.6,
      0.0,
      181.0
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
        "initialLevel": 15,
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
     "name": "E11",
     "position": [
      -2.6,
      0.0,
      234.0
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
      2.6,
      0.0,
      234.0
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
        "initialLevel": 20,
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
     "name": "E13",
     "position": [
      -2.3,
      0.0,
      260.0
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
         "ref": "Enemies/E13/Model"
        },
        "model": {
         "ref": "Enemies/E13/Model"
        },
        "t_body": {
         "ref": "Enemies/E13/Model/Body"
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true,
        "isCanGetExp": false
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 49,
        "unitType": "E_BASIC",
        "isEndLevelEnemy": false,
        "isCanGetExp": false,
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
         2.24,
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
       "scale": 1.6,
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
            "color": "#5a5a7a"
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
            "color": "#5a5a7a"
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
        4.96,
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
     "name": "E14",
     "position": [
      2.3,
      0.0,
      260.0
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
      284.0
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
        "initialLevel": 5,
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
     "name": "E16",
     "position": [
      -2.6,
      0.0,
      284.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 33,
        "initialLevel": 33,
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
        "initialLevel": 33,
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
          "text": "Lv33",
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
      -2.5,
      0.0,
      298.0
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
      367.0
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
        "initialLevel": 6,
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
     "name": "E19",
     "position": [
      2.6,
      0.0,
      367.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 41,
        "initialLevel": 41,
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
        "initialLevel": 41,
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
          "text": "Lv41",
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
        "initialLevel": 7,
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
     "name": "E21",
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
        "level": 50,
        "initialLevel": 50,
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
        "initialLevel": 50,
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
          "text": "Lv50",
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
      419.0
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
        "initialLevel": 9,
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
     "name": "E23",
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
        "level": 62,
        "initialLevel": 62,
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
        "initialLevel": 62,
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
          "text": "Lv62",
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
      472.0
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
        "initialLevel": 11,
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
     "name": "E25",
     "position": [
      2.6,
      0.0,
      472.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 76,
        "initialLevel": 76,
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
        "initialLevel": 76,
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
          "text": "Lv76",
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
      498.0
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
        "initialLevel": 13,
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
     "name": "E27",
     "position": [
      -2.6,
      0.0,
      498.0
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
        "initialLevel": 94,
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
     "name": "E28",
     "position": [
      -2.6,
      0.0,
      524.0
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
        "initialLevel": 16,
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
     "name": "E29",
     "position": [
      2.6,
      0.0,
      524.0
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
        "initialLevel": 16,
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
     "name": "E30",
     "position": [
      -2.6,
      0.0,
      550.0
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
        "initialLevel": 20,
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
     "name": "E31",
     "position": [
      2.6,
      0.0,
      550.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 140,
        "initialLevel": 140,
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
        "initialLevel": 140,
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
          "text": "Lv140",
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
      2.6,
      0.0,
      603.0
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
        "initialLevel": 24,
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
     "name": "E33",
     "position": [
      -2.6,
      0.0,
      603.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 172,
        "initialLevel": 172,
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
        "initialLevel": 172,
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
          "text": "Lv172",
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
      2.6,
      0.0,
      629.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 29,
        "initialLevel": 29,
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
        "initialLevel": 29,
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
          "text": "Lv29",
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
      629.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 210,
        "initialLevel": 210,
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
        "initialLevel": 210,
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
          "text": "Lv210",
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
      -2.6,
      0.0,
      655.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 36,
        "initialLevel": 36,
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
        "initialLevel": 36,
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
          "text": "Lv36",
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
      2.6,
      0.0,
      655.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 257,
        "initialLevel": 257,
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
        "initialLevel": 257,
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
          "text": "Lv257",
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
      691.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 44,
        "initialLevel": 44,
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
        "initialLevel": 44,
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
          "text": "Lv44",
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
      691.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 314,
        "initialLevel": 314,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 314,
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
          "text": "Lv314",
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
      -2.6,
      0.0,
      717.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 53,
        "initialLevel": 53,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 53,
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
          "text": "Lv53",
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
      717.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 385,
        "initialLevel": 385,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 385,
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
          "text": "Lv385",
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
      743.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 65,
        "initialLevel": 65,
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
        }
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 65,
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
          "text": "Lv65",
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
      743.0
     ],
     "layer": "Enemy",
     "components": [
      {
       "type": "Vexmoor.Enemy",
       "fields": {
        "level": 470,
        "initialLevel": 470,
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
        },
        "isThisAttacksMeWhenMyLevelIsLow": false,
        "isThisPushesMeWhenMyLevelIsLow": true
       }
      },
      {
       "type": "Vexmoor.EnemyInitializer",
       "fields": {
        "initialLevel": 470,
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
          "text": "Lv470",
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
      847.0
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
     "name": "PortalGood",
     "position": [
      -2.5,
      0.0,
      310.0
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
       "type": "Vexmoor.AI_Portal_Good",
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
          "color": "#ffb43f"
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
          "color": "#ffb43faa"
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
          "background": "#ffb43f"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "PortalOutGood",
     "position": [
      2000.0,
      0.0,
      437.0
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
      833.0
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
      925.0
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
      935.0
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
      107.0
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
      121.0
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
      2.0,
      0,
      207.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine3",
     "position": [
      1997.5,
      0,
      318.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine4",
     "position": [
      2000.0,
      0,
      318.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine5",
     "position": [
      2002.5,
      0,
      318.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine6",
     "position": [
      2000.0,
      0,
      332.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine7",
     "position": [
      1997.5,
      0,
      346.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine8",
     "position": [
      2000.0,
      0,
      346.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine9",
     "position": [
      2002.5,
      0,
      346.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_4_Small",
     "name": "CoinLine10",
     "position": [
      2000.0,
      0,
      360.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine11",
     "position": [
      1997.5,
      0,
      374.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine12",
     "position": [
      2000.0,
      0,
      374.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine13",
     "position": [
      2002.5,
      0,
      374.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_RIGHT_SIN_4_Small",
     "name": "CoinLine14",
     "position": [
      2000.0,
      0,
      388.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine15",
     "position": [
      1997.5,
      0,
      402.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine16",
     "position": [
      2000.0,
      0,
      402.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine17",
     "position": [
      2002.5,
      0,
      402.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_S_LEFT_SIN_4_Small",
     "name": "CoinLine18",
     "position": [
      2000.0,
      0,
      416.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine19",
     "position": [
      1997.5,
      0,
      430.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine20",
     "position": [
      2000.0,
      0,
      430.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_3_Small",
     "name": "CoinLine21",
     "position": [
      2002.5,
      0,
      430.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine22",
     "position": [
      -2.0,
      0,
      340.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine23",
     "position": [
      2.0,
      0,
      445.0
     ]
    },
    {
     "template": "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6",
     "name": "CoinLine24",
     "position": [
      2.0,
      0,
      576.0
     ]
    },
    {
     "name": "Ticket1",
     "position": [
      -2.0,
      0.0,
      681.0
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
      2.0,
      0,
      769.0
     ]
    }
   ]
  },
  {
   "name": "PointBars",
   "position": [
    0.0,
    0.0,
    851.0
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
    950.0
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
