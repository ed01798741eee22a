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
   "name": "Base",
   "position": [
    0,
    0.1,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       3.0,
       0.2,
       1.2
      ],
      "color": "#5d6272"
     }
    }
   ]
  },
  {
   "name": "Spike0",
   "position": [
    -1.1,
    0.55,
    -0.3
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.45,
       0.9,
       0.45
      ],
      "color": "#d9dde6"
     }
    }
   ]
  },
  {
   "name": "Spike1",
   "position": [
    -0.35,
    0.55,
    0.3
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.45,
       0.9,
       0.45
      ],
      "color": "#d9dde6"
     }
    }
   ]
  },
  {
   "name": "Spike2",
   "position": [
    0.35,
    0.55,
    -0.3
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.45,
       0.9,
       0.45
      ],
      "color": "#d9dde6"
     }
    }
   ]
  },
  {
   "name": "Spike3",
   "position": [
    1.1,
    0.55,
    0.3
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cone",
      "size": [
       0.45,
       0.9,
       0.45
      ],
      "color": "#d9dde6"
     }
    }
   ]
  }
 ]
}
