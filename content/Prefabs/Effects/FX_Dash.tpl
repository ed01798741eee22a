{
 "name": "FX_Dash",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 28,
    "lifetime": 0.5,
    "speed": 30,
    "spreadDegrees": 14,
    "gravity": 0,
    "size": 0.36,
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
     0.25,
     1
    ],
    "speedJitter": 0.25
   }
  }
 ]
}
