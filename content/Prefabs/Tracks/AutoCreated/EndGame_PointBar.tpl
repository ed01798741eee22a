{
 "name": "EndGame_PointBar",
 "components": [
  {
   "type": "Vexmoor.EndGame_PointBar",
   "fields": {
    "cube": {
     "ref": "Cube"
    },
    "multText_R": {
     "ref": "LabelR"
    },
    "multText_L": {
     "ref": "LabelL"
    },
    "confetti_R": {
     "ref": "ConfettiR"
    },
    "confetti_L": {
     "ref": "ConfettiL"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.BoxCollider",
   "fields": {
    "center": [
     0,
     1.5,
     0
    ],
    "size": [
     9,
     3,
     1.5
    ],
    "isTrigger": true
   }
  }
 ],
 "children": [
  {
   "name": "Cube",
   "position": [
    0,
    0.06,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       8.6,
       0.12,
       1.6
      ],
      "color": "#ffffff"
     }
    }
   ]
  },
  {
   "name": "LabelR",
   "position": [
    3.2,
    0.6,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.WorldLabel",
     "fields": {
      "text": "x1",
      "fontSize": 30,
      "color": "#ffffff",
      "background": "#00000066"
     }
    }
   ]
  },
  {
   "name": "LabelL",
   "position": [
    -3.2,
    0.6,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.WorldLabel",
     "fields": {
      "text": "x1",
      "fontSize": 30,
      "color": "#ffffff",
      "background": "#00000066"
     }
    }
   ]
  },
  {
   "name": "ConfettiR",
   "position": [
    4.4,
    0.5,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 26,
      "lifetime": 1,
      "speed": 9,
      "direction": [
       0,
       1,
       0
      ],
      "spreadDegrees": 35,
      "gravity": 9,
      "size": 0.22,
      "colors": [
       "#ff4d6d",
       "#ffd23f",
       "#7dff7a",
       "#3fa7ff"
      ],
      "loop": false
     }
    }
   ]
  },
  {
   "name": "ConfettiL",
   "position": [
    -4.4,
    0.5,
    0
   ],
   "active": false,
   "components": [
    {
     "type": "Vexmoor.Platform.ParticleBurst",
     "fields": {
      "count": 26,
      "lifetime": 1,
      "speed": 9,
      "direction": [
       0,
       1,
       0
      ],
      "spreadDegrees": 35,
      "gravity": 9,
      "size": 0.22,
      "colors": [
       "#ff4d6d",
       "#ffd23f",
       "#7dff7a",
       "#3fa7ff"
      ],
      "loop": false
     }
    }
   ]
  }
 ]
}