global using Kpo;
global using NX;
global using NX.Android;
global using NX.Platform;
global using NX.UI;
global using PublisherKit;
