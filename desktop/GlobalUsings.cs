// OpenGL and System.Drawing have types of the engine's names.
global using Rectangle = System.Drawing.Rectangle;
global using Texture = Zorvelkan.Engine.Texture;
