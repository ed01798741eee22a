{
 "name": "FX_Dash",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 28,
    "lifetime": 0.45,
    "speed": 11,
    "spreadDegrees": 28,
    "gravity": 0,
    "size": 0.34,
    "endSize": 0.06,
    "colors": [
     "#ff2d7a",
     "#ffb000",
     "#12c8ff",
     "#ff2d7a"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     0.45,
     -1
    ]
   }
  }
 ]
}
