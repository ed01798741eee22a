{
 "name": "GameScene",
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
      "farClip": 300
     }
    },
    {
     "type": "Vexmoor.Platform.CameraFog",
     "fields": {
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
      },
      "startDistance": 60,
      "endDistance": 230,
      "heightBottom": -30,
      "heightTop": -2
     }
    }
   ]
  },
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
   "name": "Track",
   "children": [
    {
     "name": "Floor0",
     "position": [
      0,
      -0.5,
      20
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#e9e4f7"
       }
      }
     ]
    },
    {
     "name": "Rail0L",
     "position": [
      -4.2,
      0.2,
      20
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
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
      0.2,
      20
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under0",
     "position": [
      0,
      -3,
      20
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor1",
     "position": [
      0,
      -0.5,
      60
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#d9d2f0"
       }
      }
     ]
    },
    {
     "name": "Rail1L",
     "position": [
      -4.2,
      0.2,
      60
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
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
      0.2,
      60
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under1",
     "position": [
      0,
      -3,
      60
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor2",
     "position": [
      0,
      -0.5,
      100
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#e9e4f7"
       }
      }
     ]
    },
    {
     "name": "Rail2L",
     "position": [
      -4.2,
      0.2,
      100
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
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
      0.2,
      100
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under2",
     "position": [
      0,
      -3,
      100
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor3",
     "position": [
      0,
      -0.5,
      140
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#d9d2f0"
       }
      }
     ]
    },
    {
     "name": "Rail3L",
     "position": [
      -4.2,
      0.2,
      140
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail3R",
     "position": [
      4.2,
      0.2,
      140
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under3",
     "position": [
      0,
      -3,
      140
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor4",
     "position": [
      0,
      -0.5,
      180
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#e9e4f7"
       }
      }
     ]
    },
    {
     "name": "Rail4L",
     "position": [
      -4.2,
      0.2,
      180
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail4R",
     "position": [
      4.2,
      0.2,
      180
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under4",
     "position": [
      0,
      -3,
      180
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor5",
     "position": [
      0,
      -0.5,
      220
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#d9d2f0"
       }
      }
     ]
    },
    {
     "name": "Rail5L",
     "position": [
      -4.2,
      0.2,
      220
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail5R",
     "position": [
      4.2,
      0.2,
      220
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under5",
     "position": [
      0,
      -3,
      220
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor6",
     "position": [
      0,
      -0.5,
      260
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#e9e4f7"
       }
      }
     ]
    },
    {
     "name": "Rail6L",
     "position": [
      -4.2,
      0.2,
      260
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail6R",
     "position": [
      4.2,
      0.2,
      260
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under6",
     "position": [
      0,
      -3,
      260
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
       }
      }
     ]
    },
    {
     "name": "Floor7",
     "position": [
      0,
      -0.5,
      300
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         8,
         1,
         40
        ],
        "color": "#d9d2f0"
       }
      }
     ]
    },
    {
     "name": "Rail7L",
     "position": [
      -4.2,
      0.2,
      300
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Rail7R",
     "position": [
      4.2,
      0.2,
      300
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.4,
         0.4,
         40
        ],
        "color": "#7b6cf6"
       }
      }
     ]
    },
    {
     "name": "Under7",
     "position": [
      0,
      -3,
      300
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         6,
         4,
         38
        ],
        "color": "#5a4fcf"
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
     "name": "Enemy0",
     "position": [
      -2,
      0,
      18
     ],
     "scale": 1.04,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#3ddc84"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.1",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy1",
     "position": [
      2,
      0,
      24
     ],
     "scale": 1.08,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#3ddc84"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.2",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy2",
     "position": [
      0,
      0,
      32
     ],
     "scale": 1.16,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#3ddc84"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.4",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy3",
     "position": [
      -2.5,
      0,
      42
     ],
     "scale": 1.3599999999999999,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#ff4d5e"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.9",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy4",
     "position": [
      2.5,
      0,
      46
     ],
     "scale": 1.12,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#3ddc84"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.3",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy5",
     "position": [
      0,
      0,
      58
     ],
     "scale": 1.24,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#ff4d5e"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.6",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy6",
     "position": [
      -2,
      0,
      70
     ],
     "scale": 1.2,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#3ddc84"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.5",
          "fontSize": 26,
          "color": "#ffffff"
         }
        }
       ]
      }
     ]
    },
    {
     "name": "Enemy7",
     "position": [
      2,
      0,
      82
     ],
     "scale": 1.48,
     "components": [],
     "children": [
      {
       "name": "Body",
       "position": [
        0,
        1,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Capsule",
          "size": [
           1,
           2,
           1
          ],
          "color": "#ff4d5e"
         }
        }
       ]
      },
      {
       "name": "Head",
       "position": [
        0,
        2.3,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.ShapeRenderer",
         "fields": {
          "shape": "Sphere",
          "size": [
           0.8,
           0.8,
           0.8
          ],
          "color": "#ffe0c2"
         }
        }
       ]
      },
      {
       "name": "Level",
       "position": [
        0,
        3.4,
        0
       ],
       "components": [
        {
         "type": "Vexmoor.Platform.WorldLabel",
         "fields": {
          "text": "Lv.12",
          "fontSize": 26,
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
   "name": "Player",
   "position": [
    0,
    0,
    4
   ],
   "children": [
    {
     "name": "Body",
     "position": [
      0,
      1,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Capsule",
        "size": [
         1,
         2,
         1
        ],
        "color": "#2f8cff"
       }
      }
     ]
    },
    {
     "name": "Head",
     "position": [
      0,
      2.3,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Sphere",
        "size": [
         0.8,
         0.8,
         0.8
        ],
        "color": "#ffe0c2"
       }
      }
     ]
    },
    {
     "name": "Sword",
     "position": [
      0.7,
      1.2,
      0.3
     ],
     "rotation": [
      60,
      0,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.ShapeRenderer",
       "fields": {
        "shape": "Box",
        "size": [
         0.15,
         1.6,
         0.15
        ],
        "color": "#d9e2ec"
       }
      }
     ]
    },
    {
     "name": "Level",
     "position": [
      0,
      3.4,
      0
     ],
     "components": [
      {
       "type": "Vexmoor.Platform.WorldLabel",
       "fields": {
        "text": "Lv.3",
        "fontSize": 30,
        "color": "#ffd23f"
       }
      }
     ]
    }
   ]
  },
  {
   "name": "Caption",
   "components": [
    {
     "type": "Vexmoor.Platform.Canvas",
     "fields": {
      "sortOrder": 10
     }
    },
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0,
       0
      ],
      "anchorMax": [
       1,
       1
      ],
      "sizeDelta": [
       0,
       0
      ]
     }
    }
   ],
   "children": [
    {
     "name": "Stage",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0.5,
         0.06
        ],
        "anchorMax": [
         0.5,
         0.06
        ],
        "sizeDelta": [
         400,
         60
        ]
       }
      },
      {
       "type": "Vexmoor.Platform.UIText",
       "fields": {
        "text": "STAGE 1",
        "fontSize": 44,
        "color": "#ffffff",
        "outline": "#1b1f3b"
       }
      }
     ]
    }
   ]
  },
  {
   "name": "OverlayShowcase",
   "comment": "Temporary: shows the overlay kit until the lobby arrives.",
   "components": [
    {
     "type": "Vexmoor.Platform.Canvas",
     "fields": {
      "sortOrder": 20
     }
    },
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0,
       0
      ],
      "anchorMax": [
       1,
       1
      ],
      "sizeDelta": [
       0,
       0
      ]
     }
    },
    {
     "type": "Vexmoor.Common.OverlayShowcase",
     "fields": {
      "coinHud": {
       "ref": "TopBar/Right/CoinHud"
      }
     }
    }
   ],
   "children": [
    {
     "name": "TopBar",
     "components": [
      {
       "type": "Vexmoor.Platform.UIRect",
       "fields": {
        "anchorMin": [
         0,
         0
        ],
        "anchorMax": [
         1,
         0
        ],
        "pivot": [
         0.5,
         0
        ],
        "sizeDelta": [
         0,
         110
        ]
       }
      }
     ],
     "children": [
      {
       "name": "Right",
       "components": [
        {
         "type": "Vexmoor.Platform.UIRect",
         "fields": {
          "anchorMin": [
           1,
           0
          ],
          "anchorMax": [
           1,
           0
          ],
          "anchoredPosition": [
           -138,
           130
          ],
          "sizeDelta": [
           256,
           64
          ]
         }
        }
       ],
       "children": [
        {
         "template": "UI/CoinHud",
         "name": "CoinHud"
        }
       ]
      }
     ]
    }
   ]
  }
 ]
}