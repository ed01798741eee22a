{
 "name": "FX_EndGameAttack",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 50,
    "lifetime": 0.8,
    "speed": 18,
    "spreadDegrees": 90,
    "gravity": 6,
    "size": 0.5,
    "endSize": 0.06,
    "colors": [
     "#ffffff",
     "#fff35c",
     "#ff9a3c"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
