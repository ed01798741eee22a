{
 "name": "LastEnemy_EndGame",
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
    "_modelRoot": {
     "ref": "Model"
    },
    "_planeEnemyType": "Elite",
    "_strongFx": {
     "ref": "StrongFX"
    },
    "_strongFx_NoFancy": {
     "ref": "StrongFX/NoFancy"
    },
    "_minusLevelText": {
     "ref": "MinusLevelText"
    },
    "_shadow": {
     "ref": "Shadow"
    }
   }
  },
  {
   "type": "Vexmoor.EnemyInitializer",
   "fields": {
    "initialLevel": 10,
    "unitType": "E_BASIC",
    "animator": {
     "ref": "Model"
    },
    "model": {
     "ref": "Model"
    },
    "t_body": {
     "ref": "Model/Body"
    },
    "isEndLevelEnemy": true
   }
  },
  {
   "type": "Vexmoor.Platform.BoxCollider",
   "fields": {
    "center": [
     0,
     1.1,
     0
    ],
    "size": [
     1.4,
     2.2,
     1.2
    ],
    "isTrigger": true
   }
  },
  {
   "type": "Vexmoor.EnemyGiveDiaWhenDie",
   "fields": {
    "_rewardDiaAmount": 50
   }
  }
 ],
 "children": [
  {
   "template": "Prefabs/Units/Looks/Look_Gold",
   "name": "Model"
  },
  {
   "name": "Shadow",
   "position": [
    0,
    0.02,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Cylinder",
      "size": [
       1.5,
       0.02,
       1.5
      ],
      "color": "#1b1f3b60",
      "castShadow": false
     }
    }
   ]
  },
  {
   "template": "Prefabs/Units/AddOns/StrongFX",
   "name": "StrongFX"
  },
  {
   "template": "Prefabs/Units/AddOns/LevelBox_EndGame",
   "name": "LevelBox",
   "position": [
    0,
    3.0,
    0
   ]
  },
  {
   "template": "Prefabs/Units/AddOns/MinusLevelText",
   "name": "MinusLevelText"
  }
 ]
}