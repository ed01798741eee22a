{
 "comment": "A shop tab button: coloured like its page set, with the localised tab name. Written by tools/ui/make_shop_tpl.py.",
 "name": "TabButton",
 "components": [
  {
   "type": "Vexmoor.Platform.UIRect",
   "fields": {
    "anchorMin": [
     0,
     0
    ],
    "anchorMax": [
     0,
     0
    ],
    "pivot": [
     0,
     0
    ],
    "anchoredPosition": [
     0,
     0
    ],
    "sizeDelta": [
     164,
     64
    ]
   }
  },
  {
   "type": "Vexmoor.Shop.UI.TabBtnView",
   "fields": {
    "BTN_Self": {
     "ref": ""
    },
    "IMG_bg": {
     "ref": ""
    },
    "TMP_TabTitle": {
     "ref": "Title"
    }
   }
  },
  {
   "type": "Vexmoor.Platform.UIImage",
   "fields": {
    "color": "#ffffff",
    "cornerRadius": 20,
    "raycastTarget": true
   }
  },
  {
   "type": "Vexmoor.Platform.Button"
  }
 ],
 "children": [
  {
   "name": "Shine",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0.5,
       0
      ],
      "anchorMax": [
       0.5,
       0
      ],
      "anchoredPosition": [
       0,
       9
      ],
      "sizeDelta": [
       132,
       5
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIImage",
     "fields": {
      "color": "#ffffff40",
      "cornerRadius": 3,
      "raycastTarget": false
     }
    }
   ]
  },
  {
   "name": "Title",
   "components": [
    {
     "type": "Vexmoor.Platform.UIRect",
     "fields": {
      "anchorMin": [
       0.5,
       0
      ],
      "anchorMax": [
       0.5,
       0
      ],
      "anchoredPosition": [
       0,
       27
      ],
      "sizeDelta": [
       150,
       40
      ],
      "pivot": [
       0.5,
       0.5
      ]
     }
    },
    {
     "type": "Vexmoor.Platform.UIText",
     "fields": {
      "text": "Normal",
      "fontSize": 28,
      "color": "#ffffff",
      "outline": "#1b1f3b",
      "alignment": "Center",
      "autoSize": true,
      "fontSizeMin": 14,
      "fontSizeMax": 28
     }
    }
   ]
  }
 ]
}
