{
  "comment": "The lasting notice that progress is not being saved: a small dark pill just above the banner, shown while saves fail. Kept across scene loads; it never takes the pointer.",
  "name": "SaveNoticeView",
  "components": [
    { "type": "Vexmoor.Platform.Canvas", "fields": { "sortOrder": 30005 } },
    { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
    { "type": "Orvane.Core.SaveNoticeView", "fields": { "_panel": { "ref": "Notice" }, "_message": { "ref": "Notice/Message" } } }
  ],
  "children": [
    { "name": "Notice", "active": false, "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 1], "anchorMax": [0.5, 1], "pivot": [0.5, 1], "anchoredPosition": [0, -74], "sizeDelta": [380, 40] } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#121629d8", "cornerRadius": 20, "raycastTarget": false } }
      ],
      "children": [
        { "name": "Mark", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0.5], "anchorMax": [0, 0.5], "pivot": [0, 0.5], "anchoredPosition": [14, 0], "sizeDelta": [12, 12] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#ff5a4e", "cornerRadius": 6, "raycastTarget": false } } ] },
        { "name": "Message", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [-52, -8], "anchoredPosition": [10, 0] } },
            { "type": "Vexmoor.Platform.UIText", "fields": { "fontSize": 20, "color": "#ffd2cc", "autoSize": true, "fontSizeMin": 12, "fontSizeMax": 20 } } ] }
      ] }
  ]
}
