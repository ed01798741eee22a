{
 "name": "LevelBox",
 "position": [
  0,
  3.2,
  0
 ],
 "components": [
  {
   "type": "Vexmoor.EnemyAddOn_ShowLevel",
   "fields": {
    "levelText": {
     "ref": ""
    }
   }
  },
  {
   "type": "Vexmoor.EnemyAddOn_ShowLevelBox",
   "fields": {
    "levelText": {
     "ref": ""
    },
    "levelBackImg": {
     "ref": ""
    },
    "icon_Strong": {
     "ref": "Strong"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.WorldLabel",
   "fields": {
    "text": "Lv1",
    "fontSize": 23,
    "color": "#ffffff",
    "outline": "#1b1f3bdd",
    "background": "#ff5347"
   }
  }
 ],
 "children": [
  {
   "name": "Strong",
   "position": [
    0,
    0.75,
    0
   ],
   "components": [
    {
     "type": "Vexmoor.Platform.WorldLabel",
     "fields": {
      "text": "!",
      "fontSize": 30,
      "color": "#ffe14d",
      "outline": "#7a0d0ddd"
     }
    }
   ]
  }
 ],
 "comment": "The level box of the end-area units: the box colour and mark, and the level the end-area rescaling refreshes."
}