{
 "name": "FX_PlayerSlash",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 18,
    "lifetime": 0.3,
    "speed": 10,
    "direction": [
     0,
     0.4,
     1
    ],
    "spreadDegrees": 75,
    "gravity": 0,
    "size": 0.28,
    "colors": [
     "#ffffff",
     "#b8f3ff",
     "#7fd8ff"
    ],
    "loop": false
   }
  }
 ]
}