global using Rirud.Animation;
global using Rirud.Animation.DataTypes;
global using Rirud.Basics.Extensions;
global using Rirud.DataTypes;
global using Rirud.Essence;
global using Rirud.Extensions;
global using Rirud.Signals;
