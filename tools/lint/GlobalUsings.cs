global using AttrType = cfg.Role.AttrType;
global using ItemCfg = cfg.item.ItemCfg;
global using PlotDefine = cfg.Plot.PlotDefine;
global using TypeEvent = cfg.TypeEvent;
