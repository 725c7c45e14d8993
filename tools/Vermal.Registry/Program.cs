// The reference registry service; its endpoints land with the registration work.
var app = WebApplication.CreateBuilder(args).Build();
app.Run();
