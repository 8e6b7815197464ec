"""A loopback echo server for the connectivity watchdog's check: HEAD answers 200 for the first GOOD requests, then
500. It writes its port to PORT_FILE, each answer to LOG_FILE, and stops by itself after LIMIT seconds."""
import http.server
import sys
import threading

port_file, log_file, good, limit = sys.argv[1], sys.argv[2], int(sys.argv[3]), float(sys.argv[4])
answered = 0


class Echo(http.server.BaseHTTPRequestHandler):
    def do_HEAD(self):
        global answered
        answered += 1
        status = 200 if answered <= good else 500
        self.send_response(status)
        self.send_header("Content-Length", "0")
        self.end_headers()
        with open(log_file, "a", encoding="utf-8") as log:
            log.write(f"{self.command} {self.path} {status}\n")

    def log_message(self, format, *args):
        pass


server = http.server.HTTPServer(("127.0.0.1", 0), Echo)
with open(port_file, "w", encoding="utf-8") as f:
    f.write(str(server.server_address[1]))
threading.Timer(limit, server.shutdown).start()
server.serve_forever()
