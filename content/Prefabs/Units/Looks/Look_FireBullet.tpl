{
 "name": "Model",
 "position": [
  0,
  0,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.Platform.Animator",
   "fields": {
    "defaultState": "Idle",
    "states": [
     {
      "name": "Idle",
      "length": 1.2,
      "loop": true
     },
     {
      "name": "Run",
      "length": 0.5,
      "loop": true
     },
     {
      "name": "Die",
      "length": 0.6,
      "loop": false
     }
    ]
   }
  }
 ],
 "children": [
  {
   "name": "Core",
   "position": [
    0,
    1.0,
    0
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
    },
    {
     "type": "Vexmoor.Platform.PartMotion",
     "fields": {
      "clips": [
       {
        "state": "Idle",
        "position": [
         0,
         0.15,
         0
        ],
        "cycles": 2
       }
      ]
     }
    }
   ]
  },
  {
   "name": "FlameA",
   "position": [
    0,
    1.0,
    -0.6
   ],
   "rotation": [
    -90,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.8,
       1.1,
       0.8
      ],
      "color": "#ffd23f"
     }
    }
   ]
  },
  {
   "name": "FlameB",
   "position": [
    0,
    1.35,
    -0.35
   ],
   "rotation": [
    -60,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.5,
       0.8,
       0.5
      ],
      "color": "#ff3b30"
     }
    }
   ]
  },
  {
   "name": "Trail",
   "position": [
    0,
    1.0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 6,
      "lifetime": 0.5,
      "speed": 3,
      "spreadDegrees": 20,
      "gravity": -2,
      "size": 0.25,
      "endSize": 0.03,
      "colors": [
       "#ff9a3c",
       "#ff3b30"
      ],
      "direction": [
       0,
       0.4,
       -1
      ],
      "loop": true,
      "disableWhenDone": false
     }
    }
   ]
  }
 ]
}
