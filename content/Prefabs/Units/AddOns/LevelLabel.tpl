{
 "name": "LevelLabel",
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
   "type": "Vexmoor.Platform.WorldLabel",
   "fields": {
    "text": "Lv1",
    "fontSize": 26,
    "color": "#ffffff",
    "outline": "#1b1f3bdd"
   }
  }
 ]
}
