{
 "name": "FX_PlayerHit",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 22,
    "lifetime": 0.45,
    "speed": 9,
    "direction": [
     0,
     1,
     0
    ],
    "spreadDegrees": 90,
    "gravity": 10,
    "size": 0.3,
    "colors": [
     "#ffd23f",
     "#ff8a3d",
     "#ffffff"
    ],
    "loop": false
   }
  }
 ]
}