{
  "comment": "The start-up scene: the application object, the popup stack that the back key drives, and the start-up screen.",
  "name": "Startup",
  "children": [
    { "name": "App", "components": [ { "type": "Orvane.Core.App" } ] },
    { "name": "PopupManager", "components": [ { "type": "Vexmoor.PopupManager" } ] },
    {
      "name": "Loader",
      "components": [
        { "type": "Vexmoor.Platform.Canvas", "fields": { "sortOrder": 1000 } },
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
        { "type": "Vexmoor.Common.Loader", "fields": {
            "_logoImages": [ { "ref": "Logos/Studio" }, { "ref": "Logos/Title" } ],
            "_progressBar": { "ref": "Bar" },
            "_progressBarRtf": { "ref": "Bar/Fill" },
            "_progressBarWidthMin": 15, "_progressBarWidthMax": 315 } }
      ],
      "children": [
        { "name": "Background", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#20264a" } } ] },
        { "name": "Glow", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0.86], "anchorMax": [0.5, 0.86], "sizeDelta": [1100, 760] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/UI/CoinGlow", "color": "#2c37af", "raycastTarget": false } } ] },
        { "name": "Logos", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } } ],
          "children": [
            { "name": "Studio", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0.32], "anchorMax": [0.5, 0.32], "sizeDelta": [220, 220] } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/Logo/Studio" } } ] },
            { "name": "Title", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0.52], "anchorMax": [0.5, 0.52], "sizeDelta": [450, 180] } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/Logo/Title" } } ] }
          ] },
        { "name": "Tip", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.08, 0.74], "anchorMax": [0.92, 0.82], "sizeDelta": [0, 0] } },
            { "type": "Vexmoor.Platform.UIText", "fields": { "fontSize": 26, "color": "#e8ecff", "alignment": "Center", "wordWrap": true, "autoSize": true, "fontSizeMin": 16, "fontSizeMax": 26 } },
            { "type": "Vexmoor.Common.LoadingText", "fields": { "_loadingMsg": { "ref": "Tip" } } } ] },
        { "name": "Bar", "active": false, "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0.86], "anchorMax": [0.5, 0.86], "sizeDelta": [325, 30] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#0d1026", "cornerRadius": 15 } } ],
          "children": [
            { "name": "Fill", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0.5], "anchorMax": [0, 0.5], "pivot": [0, 0.5], "anchoredPosition": [5, 0], "sizeDelta": [15, 20] } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#ffd23f", "cornerRadius": 10 } } ] }
          ] }
      ]
    }
  ]
}
