{
 "name": "PlaneEnemy_Elite",
 "position": [
  0,
  1.2,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.Ingame.PlaneEnemy.PlaneEnemyRenderer",
   "fields": {
    "_renderer": {
     "ref": "Card"
    }
   }
  }
 ],
 "children": [
  {
   "name": "Card",
   "position": [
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
       1.2,
       2.4,
       0.05
      ],
      "color": "#b23a6e",
      "material": "Materials/PlaneEnemy"
     }
    }
   ]
  },
  {
   "name": "Face",
   "position": [
    0,
    0.55,
    -0.04
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.ShapeRenderer",
     "fields": {
      "shape": "Box",
      "size": [
       0.7,
       0.5,
       0.02
      ],
      "color": "#ffe0c2"
     }
    }
   ]
  }
 ]
}
