global using Lifepath.Engine.Core;
