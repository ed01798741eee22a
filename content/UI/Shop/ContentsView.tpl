{
 "comment": "A page of the shop: up to six cells in three columns. Written by tools/ui/make_shop_tpl.py.",
 "name": "ContentsView",
 "components": [
  {
   "type": "Vexmoor.Platform.UIRect",
   "fields": {
    "anchorMin": [
     0.5,
     0.5
    ],
    "anchorMax": [
     0.5,
     0.5
    ],
    "anchoredPosition": [
     0,
     0
    ],
    "sizeDelta": [
     456,
     280
    ],
    "pivot": [
     0.5,
     0.5
    ]
   }
  },
  {
   "type": "Vexmoor.Shop.UI.ContentsView",
   "fields": {
    "_rtfSelf": {
     "ref": ""
    },
    "_prefab_ShopItemView": "UI/Shop/ShopItemView",
    "_cellStep": [
     152,
     140
    ],
    "_columns": 3
   }
  }
 ]
}
