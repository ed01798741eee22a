{
 "name": "CoinLine_S_RIGHT_10",
 "components": [
  {
   "type": "Vexmoor.BattleItem",
   "fields": {
    "model": {
     "ref": "Model"
    },
    "eatFx": {
     "ref": "Eat"
    }
   }
  },
  {
   "type": "Vexmoor.ItemAI_Diamond",
   "fields": {}
  },
  {
   "type": "Vexmoor.ItemDuplicator",
   "fields": {
    "count": 10,
    "lineShape": "S_RIGHT",
    "lineCurve_Amplitude": 1.0,
    "lineCurve_WaveLength": 1.0,
    "_basicInterval": 3.5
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
    90,
    0,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       0.9,
       0.18,
       0.9
      ],
      "color": "#ffc93c"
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
       "#ffc93c",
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
