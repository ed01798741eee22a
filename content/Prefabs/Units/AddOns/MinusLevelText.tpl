{
 "name": "MinusLevelText",
 "position": [
  0,
  3.0,
  0
 ],
 "active": false,
 "components": [
  {
   "type": "Vexmoor.Platform.WorldLabel",
   "fields": {
    "text": "-1",
    "fontSize": 30,
    "color": "#ff5347",
    "outline": "#1b1f3bdd"
   }
  },
  {
   "type": "Vexmoor.Platform.Animator",
   "fields": {
    "defaultState": "Pop",
    "states": [
     {
      "name": "Pop",
      "length": 0.7,
      "loop": false,
      "tracks": [
       {
        "path": "",
        "property": "position",
        "keys": [
         [
          0,
          0,
          3.0,
          0
         ],
         [
          0.7,
          0,
          4.6,
          0
         ]
        ],
        "smooth": true
       }
      ]
     }
    ],
    "events": [
     {
      "state": "Pop",
      "time": 0.7,
      "function": "OnShowEnd"
     }
    ]
   }
  },
  {
   "type": "Vexmoor.UI_PlayerAddLevelText",
   "fields": {
    "levelDeltaText": {
     "ref": ""
    },
    "animator": {
     "ref": ""
    }
   }
  }
 ]
}
